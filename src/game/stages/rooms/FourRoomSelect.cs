/*
 * Shows one tappable banner per attribute room, with the player's current level in it. A tap
 * copies the room's number, level and stage id into FourRoomPreparation's static fields and loads
 * that scene.
 */
namespace PebbleCat.Game;

/// <summary>The list of the four attribute rooms with their levels.</summary>
public sealed class FourRoomSelect : Screen
{
    public FourRoomSelect() => Add(Page.Plain(Tr("4つの部屋", "Four Rooms"), CloseModal,
        Ui.Column(64 + SafeAreaAdjuster.addedHeight / 6, AttributeRoom.All.Select(Door)).At(0, -30)).On(StageLook.MapBackdrop));

    /// <summary>
    /// The period grows with the number, from 2.2 to 2.8, so the four pictures drift out of step.
    /// </summary>
    static Button Door(AttributeRoom room) => Ui.Tappable(() => OpenRoomPreparation(room),
        Ui.Picture($"Images/StageSelect2/{room.ThemeId}", 1020, 255).With(
            Ui.Picture(room.BlockPicture, 160).At(-390, 0).Bobbing(height: 5, period: 2 + room.No * 0.2f),
            Ui.Text($"{room.Name}\nLv.{room.Level}", TextStyle.Outlined.Sized(60).Left, 440, 190).At(-60, 0)))
        .Named($"OpenRoom{room.No:D2}Preparation");

    static void OpenRoomPreparation(AttributeRoom room)
    {
        Sound.Tap.Play();
        (FourRoomPreparation.roomNo, FourRoomPreparation.level) = (room.No, room.Level);
        // The id depends on the level alone, so rooms at the same level share a stage.
        FourRoomPreparation.stageId = StageIds.Room(room.Level);
        Scenes.Load("FourRoomPreparation");
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("ModeSelect");
    }
}

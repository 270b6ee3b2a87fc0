namespace PebbleCat.Game;

/// <summary>An attribute room's level, bonus and rules, and the party that will play it.</summary>
public sealed partial class FourRoomPreparation : Screen
{
    // Written by the list. They stay set while the player visits the cat list.
    public static int roomNo;
    public static int level;
    public static string stageId = "";

    static void PuzzleButton()
    {
        Sound.Tap.Play();
        // The ladder is endless and the title data is not: its last stage serves for every level beyond.
        Puzzle.stageId = (PlayerData.GetStageDataByStageId(stageId) ?? PlayerData.roomDataList[^1]).stageId;
        Puzzle.roomNo = roomNo;
        Scenes.Load("Puzzle");
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("FourRoomSelect");
    }
}

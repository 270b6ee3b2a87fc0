/*
 * Builds the page for one attribute room from the static fields that the room list writes before
 * loading the scene: banner, rules, clear reward, party and start button. PuzzleButton then passes
 * the room and its stage to the puzzle.
 */
namespace PebbleCat.Game;

public sealed partial class FourRoomPreparation
{
    public FourRoomPreparation()
    {
        // Of clamps the number to 1 to 4, so an unset roomNo of 0 gives the first room. The
        // title's level is the one the list noted, not read afresh from the player.
        var room = AttributeRoom.Of(roomNo);
        string kind = room.Kind;
        Add(Page.Plain($"{room.Name}（Lv.{level}）", CloseModal, Ui.Column(32 + SafeAreaAdjuster.addedHeight / 8,
            Ui.Picture($"Images/StageSelect2/{room.ThemeId}").With(
                Ui.Picture(room.BlockPicture, 140).At(-380, 0).Pulsing(),
                Ui.Text(Tr($"{kind}ブロックを\n消す際の得点5倍", $"{kind} blocks give 5 times the score when cleared."),
                    TextStyle.Outlined.Sized(IsJapanese ? 42 : 38).Left, 400, 190).At(-92, 0)),
            Ui.Card(960, 340).With(
                Ui.Text(Tr(
                    $"{kind}属性のネコが有利になるステージです\nクリアする度にステージレベルが上がっていきます\n★1、★2の{kind}属性の小石ネコを発見できます",
                    "Stage level increases each time you clear it.\n"
                    + $"You can discover ★1 and ★2 Pebble Cats with the {kind} attribute."),
                    TextStyle.Small.Sized(36), 890, 190).At(0, 56),
                Ui.Well(880, 100).At(0, -96).With(Ui.Row(20,
                    Ui.Text(Tr("クリア報酬", "Clear reward"), TextStyle.Strong.Sized(42), 280),
                    new PriceTag(Money.Gem, $"×{GemReward.Room.Gems}")))),
            new PartyPanel(),
            Ui.MainButton(Tr("スタート", "Start"), PuzzleButton, 560, 150)).At(0, -34)).On(StageLook.MapBackdrop));
    }
}

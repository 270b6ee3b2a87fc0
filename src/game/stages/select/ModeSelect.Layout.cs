/*
 * Builds the mode page: four cards in a column, and a hidden card at the bottom edge for
 * announcements. Mode makes each card and decides from the player's progress whether it looks
 * locked, while the handlers passed to it live in the other half of the class. Looks are settled
 * during construction, so a card changes only when the screen is built again.
 */
namespace PebbleCat.Game;

public sealed partial class ModeSelect
{
    /// <summary>
    /// Its parent card starts hidden, so setting the text alone shows nothing; Announce also shows
    /// the parent.
    /// </summary>
    readonly Label messageObject;

    public ModeSelect() => Add(Page.Plain(Tr("モード選択", "Choose a Mode"), CloseModal,
        Ui.Column(28 + SafeAreaAdjuster.addedHeight / 6,
            Mode(OpenStageSelectModal, "mode01", Course.Name(isChallenge: false),
                Tr("小石ネコを助けて\n物語を進めよう", "Rescue Pebble Cats\nand follow the story")),
            Mode(OpenFourRoomModal, "mode02", Tr("4つの部屋", "Four Rooms"),
                Tr("属性ごとの部屋で\nジェムを集めよう", "Earn gems in a room\nfor each attribute")),
            Mode(OpenSecretOfTheSeaModal, "mode04", Tr("海の秘密", "Secret of the Sea"),
                Tr("珍しいネコに会える\n毎日のお楽しみ", "A daily dive\nfor rare cats"), SeaStageId),
            Mode(OpenChallengeModal, "mode03", Course.Name(isChallenge: true),
                Tr("腕じまんのための\n夜のステージ", "Night stages\nfor seasoned rescuers"), ChallengeStageId)).At(0, -6),
        Ui.Card(960, 84, radius: Shape.Round).At(Edge.Bottom, 0, 12).Hidden().With(
            messageObject = Ui.Text("", TextStyle.Strong.Sized(40).Colored(Palette.Red), 900))).On(StageLook.MapBackdrop));

    /// <summary>
    /// A locked card stays tappable and only looks different; the sea and challenge handlers check
    /// progress again before they open anything.
    /// </summary>
    static Button Mode(Action open, string picture, string name, string note, string unlockingStageId = "")
    {
        // Locking needs both an uncleared stage and data for it, because the hint is written from
        // that data.
        if (!PlayerData.userOtherData.HasCleared(unlockingStageId)
            && PlayerData.GetStageDataByStageId(unlockingStageId) is { } key)
        {
            // Group 10, member 6 would read "10-6". The picture needs a twin whose name ends in
            // "_locked".
            string stage = $"{key.stageGroupNo}-{key.stageMemberNo}";
            (picture, note) = (picture + "_locked", Tr($"ステージ{stage}を\nクリアすると解放", $"Clear Stage{stage}\nto unlock"));
        }
        return Ui.Tappable(open, Ui.Picture("Images/ModeSelect/" + picture).With(
            Ui.Text(name, TextStyle.Outlined.Sized(66).Left, 560).At(-152, 66),
            Ui.Text(note, TextStyle.Outlined.Sized(38).Left, 480, 120).At(-190, -48)));
    }
}

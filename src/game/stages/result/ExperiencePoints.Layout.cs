namespace PebbleCat.Game;

public sealed partial class ExperiencePoints
{
    readonly Page page;
    readonly GroupProgress? progressObject;
    readonly ExperienceGauge[] gauges = [.. PartyGauges()];
    readonly Node experiencePointsObject, rewardContentsObject, closeMessageObject;
    readonly Popup rewardPopupObject, reviewPopupObject;

    public ExperiencePoints()
    {
        Add(page = Page.Plain("", CloseModal, Ui.Column(110 + SafeAreaAdjuster.addedHeight / 6,
                progressObject = stage.AdvancesCourse ? new GroupProgress(stage.Data!).Hidden() : null,
                experiencePointsObject = Ui.Panel(1000, 760).Hidden().With(
                    new TitleTab(Tr("獲得経験値", "Experience")).At(Edge.Top, 0, 0),
                    new PriceTag("Images/Common/exp", $"+{experiencePoints:N0}", TextStyle.Strong.Sized(76)).At(0, 236),
                    Ui.Row(24, gauges).At(0, -84))).At(0, 20)).On(PuzzleResult.Backdrop).WithoutHeader(),

            rewardPopupObject = Ui.Popup(stage.IsRoom ? Tr("クリア報酬", "Clear Reward") : Tr("全ステージクリア！", "Group Complete!"), 860, 760,
                rewardContentsObject = stage.IsRoom
                    ? Reward(Money.Gem, Tr("ジェム", "Gems") + $" ×{GemReward.Room.Gems}")
                    : Reward(Money.VipTicket, Tr("VIPチケット ×1", "VIP ticket ×1")),
                closeMessageObject = Ui.Text(Tr("タップして閉じる", "Tap to close"), TextStyle.Outlined, 800).At(0, -470).Hidden())
                .With(Ui.TapAnywhere(CloseRewardModal)),

            reviewPopupObject = Dialogs.Confirm(Tr("レビューのお願い", "Enjoying the Game?"),
                Tr("小石ネコパズルを楽しんでいますか？\nレビューで応援してもらえると\nネコたちも喜びます！",
                    "Having fun with the Pebble Cats?\nA review would make them purr!"),
                Ui.QuietButton(Tr("いまいち", "Not really"), BadButton),
                Ui.MainButton(Tr("応援する", "Review"), GoodButton), "Images/Common/heart"));
        page.CloseButton.Hide();
    }

    static IEnumerable<ExperienceGauge> PartyGauges()
    {
        (int Level, int Points)[] before =
        [
            (cat1LevelBefore, cat1ExperiencePointsBefore),
            (cat2LevelBefore, cat2ExperiencePointsBefore),
            (cat3LevelBefore, cat3ExperiencePointsBefore),
        ];
        foreach (var (catId, (level, points)) in PlayerData.userOtherData.GetSelectedCats().Zip(before))
        {
            if (PlayerData.GetUserCatDataByCatId(catId) is { } cat)
                yield return new ExperienceGauge(catId, level, points, cat.levelLimit);
        }
    }

    static Node Reward(string picture, string text) => Ui.Group(
        Ui.Picture("Images/Common/rays", 560).Tinted(Palette.Gold).Spinning().At(0, 50),
        Ui.Picture(picture, 320).Pulsing().At(0, 50),
        Ui.Text(text, TextStyle.Strong.Sized(68), 740).At(0, -256));
}

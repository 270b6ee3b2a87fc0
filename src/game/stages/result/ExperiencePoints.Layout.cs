/*
 * Builds the experience screen from the statics: a progress path if the clear advances the course,
 * a panel with a gauge for each party cat, and the reward and review popups. The gauges come from
 * a field initializer, which runs before the constructor body, so the statics must be filled
 * before the object is created. Display and Conclude reveal the hidden parts.
 */
namespace PebbleCat.Game;

public sealed partial class ExperiencePoints
{
    readonly Page page;
    readonly GroupProgress? progressObject;
    readonly ExperienceGauge[] gauges = [.. PartyGauges()];
    readonly Node experiencePointsObject;
    /// <summary>
    /// Rooms get the gem text and other stages the ticket text. Conclude decides whether it is
    /// presented, so after an ordinary clear it stays unseen.
    /// </summary>
    readonly RewardPopup rewardPopupObject;
    readonly Popup reviewPopupObject;

    public ExperiencePoints()
    {
        Add(page = Page.Plain("", CloseModal, Ui.Column(110 + SafeAreaAdjuster.addedHeight / 6,
                progressObject = stage.AdvancesCourse ? new GroupProgress(stage.Data!).Hidden() : null,
                experiencePointsObject = Ui.Panel(1000, 760).Hidden().With(
                    new TitleTab(Tr("獲得経験値", "Experience")).At(Edge.Top, 0, 0),
                    new PriceTag("Images/Common/exp", $"+{Grouped(experiencePoints)}", TextStyle.Strong.Sized(76)).At(0, 236),
                    Ui.Row(24, gauges).At(0, -84))).At(0, 20)).On(PuzzleResult.Backdrop).WithoutHeader(),

            rewardPopupObject = stage.IsRoom
                ? Reward(Tr("部屋をクリア！", "Room cleared!"), Money.Gem, Tr("ジェム", "Gems") + $" ×{GemReward.Room.Gems}")
                : Reward(Tr("6ステージ達成！", "All six cleared!"), Money.VipTicket, Tr("VIPチケット ×1", "VIP Ticket ×1")),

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
        // Zip pairs by position, so the values above must stand in the order of the selected cats.
        foreach (var (catId, (level, points)) in PlayerData.userOtherData.GetSelectedCats().Zip(before))
        {
            // A slot without cat data is skipped only after pairing, so if the second has none,
            // the third cat still starts from cat3LevelBefore.
            if (PlayerData.GetUserCatDataByCatId(catId) is { } cat)
                yield return new ExperienceGauge(catId, level, points, cat.levelLimit);
        }
    }

    static RewardPopup Reward(string headline, string picture, string prize) =>
        new(Tr("クリア報酬", "Clear Reward"), headline, picture, prize);
}

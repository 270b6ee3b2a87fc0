/*
 * Builds the reward page, the ad removal popup, the result popup and the spinner. States that
 * exclude each other share one group, and the other half of the class switches between them by
 * visibility alone. The timer text starts empty and the buttons undecided until Start calls
 * ShowRemoval, which also runs ShowTimer.
 */
namespace PebbleCat.Game;

public sealed partial class GetReward
{
    const string RemovalPicture = "Images/Shop/remove_ads";

    readonly Label timeObject;
    /// <summary>
    /// All three lie in the same place, and ShowTimer leaves exactly one visible: the first when a
    /// reward is ready, the second when it is ready and the ads are removed, the third during the
    /// wait.
    /// </summary>
    readonly PillButton rewardButton1Object, rewardButton2Object, rewardAcquiredButtonObject;
    readonly Node raysObject, removeAdsButtonObject, removedMessageObject;
    /// <summary>
    /// Opened by its button and closed by the player, by the purchase starting, or by
    /// PurchaseResult.
    /// </summary>
    readonly Popup removeAdsPopupObject;
    readonly ResultPopup resultPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;

    public GetReward()
    {
        // A taller screen gives its extra height to the picture and the gaps. With 200 extra, the
        // stage is 480 high, its rays 624 across and the gaps 38.
        float extra = SafeAreaAdjuster.addedHeight, stage = 400 + extra * 0.4f;
        Add(Page.Framed(Title, CloseModal, Ui.Column(22 + extra * 0.08f,
                Ui.Group(900, stage).With(
                    raysObject = Light.Rays(stage * 1.3f).Tinted(Palette.Gold).Spinning(),
                    Ui.Picture("Images/Shop/ad_reward", stage).Bobbing(6, 3)),
                Ui.Text(Tr("1時間に1回、どれか1つがもらえます", "Win one of these once an hour"), TextStyle.Body, 900),
                Ui.Row(14, HourlyReward.All.Select(PrizeCell)),
                timeObject = Ui.Text("", TextStyle.Strong.Sized(50), 900, 140),
                Ui.Group(640, 150).With(
                    rewardButton1Object = Ui.MainButton(Tr("動画を見る", "Watch a Video"), Reward, 640, 150)
                        .WithIcon("Images/Common/ad"),
                    rewardButton2Object = Ui.MainButton(Tr("報酬を受け取る", "Get Reward"), RewardResult, 640, 150)
                        .WithIcon("Images/Common/gift"),
                    rewardAcquiredButtonObject = Ui.MainButton(Tr("獲得済み", "Claimed"), RefuseReward, 640, 150)),
                Ui.Group(640, 130).With(
                    removeAdsButtonObject = Ui.Button(Tr("広告を外す", "Remove Ads"), OpenRemoveAdsPopup, 520, 112)
                        .WithIcon(RemovalPicture),
                    removedMessageObject = Ui.Well(640, 112).With(new PriceTag(
                        "Images/Common/check", Tr("広告なし期間中です", "Ads are removed"), TextStyle.Strong.Sized(42)))))
                .At(0, -16)),

            removeAdsPopupObject = Ui.Popup(Tr("広告を外す", "Remove Ads"), 940, 940, Ui.Column(34,
                Ui.Picture(RemovalPicture, 290),
                Ui.Text(Tr($"{RemovalDays}日間、動画を見なくても\n1時間ごとの報酬を受け取れます。",
                    $"For {RemovalDays} days, get your hourly reward\nwithout watching a video."), TextStyle.Body, 840, 130),
                Ui.Text(Main.backendController.PriceText(Products.RemoveAds), TextStyle.Strong.Sized(72), 600),
                Ui.MainButton(Tr("購入する", "Buy"), RemoveAds, 480)).At(0, -14)).Closable(CloseRemoveAdsPopup),
            resultPopupObject = new ResultPopup(),
            loadingSpinnerObject = new LoadingSpinner());
        rewardAcquiredButtonObject.Active = false;
    }

    /// <summary>
    /// Heads the page and also the result popup, for a prize as well as for a mishap.
    /// </summary>
    static string Title => Tr("無料の報酬", "Free Reward");

    /// <summary>
    /// The amount and chance come from the reward itself, so a change to HourlyReward.All shows
    /// here without further edits.
    /// </summary>
    static Node PrizeCell(HourlyReward reward) => Ui.Well(216, 290).With(
        Ui.Picture(reward.Picture, 160).At(0, 56),
        Ui.Text($"×{reward.Amount}", TextStyle.Strong, 200).At(0, -52),
        Ui.Text($"{reward.Chance}%", TextStyle.Small.Colored(Palette.Teal), 200).At(0, -108));

    /// <summary>
    /// The large version of a prize, which Grant puts in the result popup.
    /// </summary>
    static Node Prize(HourlyReward reward) => Ui.Group(
        Ui.Picture(reward.Picture, 400).At(0, 20),
        Ui.Text($"×{reward.Amount}", TextStyle.Banner, 500).At(0, -250));
}

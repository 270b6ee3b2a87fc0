/*
 * Runs the hourly reward and the sale of the ad removal. Reward starts an ad, whose outcome comes
 * back through RewardResult, RewardError or RewardIsNotReady; with the ads removed, the button
 * calls RewardResult directly. Buying goes through RemoveAds and is answered in PurchaseResult.
 * The time of the last reward and the date of the purchase are kept in the player data, and the
 * buttons and timer are derived from them.
 */
namespace PebbleCat.Game;

/// <summary>A free reward once an hour for watching an ad, and the offer of a week without the ads.</summary>
public sealed partial class GetReward : Screen, IRewardReceiver, IPurchaseReceiver
{
    const int IntervalSeconds = 3600;
    const int RemovalDays = 7;
    const int RemovalYen = 160;

    /// <summary>Whether the ad removal is in force. It does not run out while the screen is open.</summary>
    bool removeAdsFlag;

    /// <summary>From the tap to the result. A purchase that is answered meanwhile must leave the spinner up.</summary>
    bool isRewardUnderWay;

    /// <summary>
    /// The value last drawn by ShowTimer, or null before the first; Update compares against it.
    /// </summary>
    long? shownSeconds;

    /// <summary>Whether the hourly reward can be had now.</summary>
    public static bool IsReady => SecondsLeft <= 0;

    /// <summary>
    /// After 600 seconds 3000 are left; after 5000 the result is -1400, which callers raise to 0
    /// for display. The upper limit matters if the clock was set back: a reward dated 500 seconds
    /// ahead would otherwise mean a wait of 4100.
    /// </summary>
    static long SecondsLeft => Math.Min(IntervalSeconds,
        IntervalSeconds - Calculation.SecondsSince(PlayerData.userOtherData.rewardEarnedDateTime));

    /// <summary>
    /// A purchase date that can't be parsed counts as no removal. The period ends at the same time
    /// of day as the purchase, seven days on.
    /// </summary>
    static bool IsRemovalInForce => PlayerData.removeAdsFlag
        && Calculation.TryParseDateTime(PlayerData.removeAdsPurchaseDate, out var bought)
        && Clock.Now < bought.AddDays(RemovalDays);

    public void RewardResult() => Run(Grant(HourlyReward.Of(Calculation.Random(1, 100))));

    public void RewardError() => ShowMishap(Tr("動画視聴が\nキャンセルされました", "Video viewing\nhas been canceled."));

    public void RewardIsNotReady() => ShowMishap(Tr(
        "動画の準備が出来ていません\nしばらく経ってから\n再度お試し下さい", "The video is not ready\nPlease try again later."));

    public void PurchaseResult(string productId)
    {
        // A purchase that was cut short may arrive under the offer's own popup.
        removeAdsPopupObject.Hide();
        HideLodingSpinner();
        // The flag and the date must be set before ShowRemoval, which judges by them whether the
        // removal is in force.
        PlayerData.removeAdsFlag = true;
        PlayerData.removeAdsPurchaseDate = Calculation.GetStringDateTime();
        PlayerData.billingAmount += RemovalYen;
        Wallet.Record("removeAds");
        Main.backendController.savePrivateData(null);
        ShowRemoval();
    }

    public void HideLodingSpinner() => loadingSpinnerObject.Visible = isRewardUnderWay;

    protected override void Start() => ShowRemoval();

    /// <summary>
    /// Runs every frame, but rebuilds the text and buttons only when the whole second changes.
    /// </summary>
    protected override void Update()
    {
        long seconds = Math.Max(0, SecondsLeft);
        if (seconds != shownSeconds)
            ShowTimer(seconds);
    }

    void ShowRemoval()
    {
        // Must precede ShowTimer, which chooses between the two reward buttons by this field.
        // Calling ShowTimer directly also refreshes them when the second hasn't changed.
        removeAdsFlag = IsRemovalInForce;
        (removeAdsButtonObject.Visible, removedMessageObject.Visible) = (!removeAdsFlag, removeAdsFlag);
        ShowTimer(Math.Max(0, SecondsLeft));
    }

    void ShowTimer(long seconds)
    {
        shownSeconds = seconds;
        bool isReady = seconds == 0;
        rewardButton1Object.Visible = isReady && !removeAdsFlag;
        rewardButton2Object.Visible = isReady && removeAdsFlag;
        rewardAcquiredButtonObject.Visible = !isReady;
        raysObject.Visible = isReady;

        // 3600 gives 1:00:00, and 65 gives 0:01:05.
        string time = $"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
        timeObject.Text = isReady
            ? Tr("報酬を獲得できます", "You can earn rewards")
            : Tr($"次の獲得まで\n{time}", $"{time}\nuntil next acquisition");
    }

    void Reward()
    {
        Suspend();
        LocalStore.SetString(AdController.RewardNoKey, "1");
        Main.adController.ShowRewardedAd();
    }

    static void RefuseReward() => Sound.Refused.Play();

    IEnumerable<Wait> Grant(HourlyReward reward)
    {
        // Needed here too, since the button without an ad gets here without passing through
        // Reward.
        Suspend();
        // The new time is set before the save, so that the prize and the start of the next wait
        // are stored together.
        PlayerData.userOtherData.rewardEarnedDateTime = Calculation.GetStringDateTime();
        reward.Grant();
        Main.backendController.savePrivateData(null);

        yield return Wallet.Settled;
        Resume(Sound.Tap);
        resultPopupObject.Open(Title, Prize(reward), Tr("報酬を獲得しました", "Got a reward"));
    }

    /// <summary>
    /// Leaves the time of the last reward alone, so the player can try again at once.
    /// </summary>
    void ShowMishap(string message)
    {
        Resume(Sound.Close);
        resultPopupObject.Open(Title, Ui.Picture("Images/Common/ad", 380), message, celebrates: false);
    }

    void Suspend()
    {
        isRewardUnderWay = true;
        Sound.Tap.Play();
        Main.musicPlayer.StopMusic();
        loadingSpinnerObject.Show();
    }

    void Resume(Sound sound)
    {
        // Cleared before HideLodingSpinner, which would otherwise keep the spinner up.
        isRewardUnderWay = false;
        sound.Play();
        Music.Menu.Play();
        HideLodingSpinner();
    }

    void OpenRemoveAdsPopup()
    {
        Sound.Tap.Play();
        removeAdsPopupObject.Show();
    }

    void CloseRemoveAdsPopup()
    {
        Sound.Close.Play();
        removeAdsPopupObject.Hide();
    }

    void RemoveAds()
    {
        Sound.Tap.Play();
        removeAdsPopupObject.Hide();
        // Shown without setting isRewardUnderWay, so that HideLodingSpinner can take it down once
        // the purchase is answered.
        loadingSpinnerObject.Show();
        Main.backendController.Buy(Products.RemoveAds);
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}

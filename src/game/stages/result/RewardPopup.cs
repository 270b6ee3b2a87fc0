namespace PebbleCat.Game;

/// <summary>Presents a prize that has already been granted. Once it has been seen, a tap anywhere closes it.</summary>
public sealed class RewardPopup : Popup
{
    readonly Node rewardContentsObject, closeMessageObject;

    public RewardPopup(string title, string headline, string picture, string prize) : base(title, 940, 940)
    {
        Panel.Add(
            rewardContentsObject = Ui.Group(
                Light.Rays(520).Tinted(Palette.Gold).Spinning().At(0, 30),
                Ui.Picture(picture, 300).Pulsing().At(0, 30),
                Ui.Text(headline, TextStyle.Banner.Sized(68), 840).At(0, 320),
                Ui.Text(prize, TextStyle.Strong.Sized(60), 800).At(0, -260)),
            closeMessageObject = Ui.Text(Tr("タップして閉じる", "Tap to close"), TextStyle.Body.Colored(Palette.Teal), 800)
                .At(0, -366).Pulsing().Hidden());
        Add(Ui.TapAnywhere(CloseRewardModal));
    }

    public Action? Closed { get; init; }

    /// <summary>Opens the popup after a breath, and ends when it may be closed.</summary>
    public IEnumerable<Wait> Present()
    {
        yield return Wait.Seconds(0.5f);
        Sound.Tap.Play();
        Show();
        rewardContentsObject.PopIn(0.5f);
        yield return Wait.Seconds(1);
        closeMessageObject.Show();
    }

    void CloseRewardModal()
    {
        Sound.Close.Play();
        if (!closeMessageObject.Visible)
            return;
        Hide();
        Closed?.Invoke();
    }
}

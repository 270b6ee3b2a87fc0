/*
 * Plays an advertisement for a set number of seconds and then tells its opener whether the reward
 * was earned. The constructor builds and shows the whole scene, and Update adds up frame time and
 * redraws the countdown. Running out of time and pressing the close button both end in Close,
 * which differs only in the answer it passes on.
 */
namespace PebbleCat.Game;

/// <summary>The game's advertisement for itself: three cats drop in while a bar counts down to the reward.</summary>
public sealed class HouseAd : Overlay
{
    /// <summary>
    /// Pairs of seconds and height: a cat starts 1700 above its place, lands at 0.45, bounces up to
    /// 46 and rests at 0.72.
    /// </summary>
    static readonly Curve Drop = new((0, 1700), (0.45f, 0), (0.58f, 46), (0.72f, 0));

    readonly float seconds;
    readonly Action<bool> closed;
    readonly ProgressBar progress;
    readonly Label countdown;
    float elapsed;

    /// <param name="closed">Told whether the ad was watched to its end.</param>
    public HouseAd(float seconds, Action<bool> closed)
    {
        (this.seconds, this.closed, Fill) = (seconds, closed, Palette.Sand);
        // The first number of each PopIn and DropIn is its start in seconds. The last cat starts
        // at 1.1 and rests at 1.82, just before the first slogan at 1.9.
        Add(Ui.Backdrop("Images/Title/background"),
            PopIn(0, Title2.Logo()).At(0, 470),
            PopIn(1.9f, Slogan(Tr("なぞって、つなげて、", "Trace a chain,"))).At(0, -540),
            PopIn(2.6f, Slogan(Tr("ネコを助けよう！", "rescue a cat!"))).At(0, -650),
            DropIn(0.3f, new CatInCup("sr001", 1.15f)).At(-310, -420),
            DropIn(0.7f, new CatInCup("r002", 1.15f)).At(310, -420),
            DropIn(1.1f, new CatInCup("ur001", 1.45f)).At(0, -420),

            Ui.Tag(Tr("広告", "Ad"), Palette.Teal, 170, 76).At(Edge.TopLeft, 125, -100),
            Ui.CloseButton(CloseAd).At(Edge.TopRight, -100, -100),
            Ui.Card(900, 160).At(Edge.Bottom, 0, 130).With(
                countdown = Ui.Text("", TextStyle.Strong, 800).At(0, 28),
                progress = new ProgressBar(780, 34, Palette.Orange).At(0, -38)));
        // Fills the label, created empty, before the ad is first shown.
        ShowProgress();
        Show();
    }

    protected override void Update()
    {
        elapsed += Clock.DeltaTime;
        ShowProgress();
        if (elapsed >= seconds)
            Close(earned: true);
    }

    void ShowProgress()
    {
        // Rounded up, so 4.2 seconds left reads as 5, and 0 appears only once the time is up.
        int left = (int)MathF.Ceiling(seconds - elapsed);
        countdown.Text = Tr($"報酬まで あと{left}秒", $"Reward in {left} s");
        progress.Value = elapsed / seconds;
    }

    void CloseAd()
    {
        Sound.Close.Play();
        Close(earned: false);
    }

    void Close(bool earned)
    {
        // Hidden too, or the rest of this frame could still count it as watched.
        Hide();
        Destroy();
        closed(earned);
    }

    static Label Slogan(string text) => Ui.Text(text, TextStyle.Banner.Sized(80), 1000);

    static Node PopIn(float at, Node node) =>
        Ui.Group(node.Animated((self, time) => self.Scale = new(time < at ? 0 : Ease.OutBack((time - at) / 0.4f))));

    /// <summary>
    /// The animation overwrites the node's own position, so the group around it is what the caller
    /// places with At.
    /// </summary>
    static Node DropIn(float at, Node node) => Ui.Group(node.Animated((self, time) => self.Position = new(0, Drop[time - at])));
}

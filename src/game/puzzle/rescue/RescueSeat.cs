namespace PebbleCat.Game;

/// <summary>A cat's way out of the faucet and the cup that slides in to catch it. The origin is where the cup's base comes to rest.</summary>
public sealed class RescueSeat : Node
{
    public const float LandingHeight = 120;

    /// <summary>Of the faucet's mouth.</summary>
    public const float MouthHeight = LandingHeight + Cat.FallHeight + 100;

    const float SlideDistance = 400;

    readonly Cat cat;

    public RescueSeat(string catId, bool twoTimesSpeedFlag)
    {
        cat = new Cat(catId) { twoTimesSpeedFlag = twoTimesSpeedFlag }.At(0, LandingHeight + Cat.FallHeight);
        Add(SlidingIn("back"), cat, SlidingIn("front"));

        Node SlidingIn(string half)
        {
            var cup = Ui.Group(CatInCup.CupHalf(half, 1)).At(SlideDistance, 0);
            cup.Motion.ChangeLocalPosition(twoTimesSpeedFlag ? 0.5f : 1, Vector2.Zero);
            return cup;
        }
    }

    public Node MarkAsNew()
    {
        var mark = Ui.Tag("NEW", Palette.Pink, 140).At(0, 262).Bobbing(height: 4, period: 1.6f);
        Add(mark);
        return mark;
    }

    protected override void Start() => Run(Splash());

    IEnumerable<Wait> Splash()
    {
        yield return Wait.Until(() => cat.moveEndFlag);
        Add(Sparkle.Burst(count: 8, radius: 190).At(0, LandingHeight));
    }
}

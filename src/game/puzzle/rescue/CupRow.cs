namespace PebbleCat.Game;

/// <summary>The cups that a faucet's cats drop into. The origin is the base of the one under the faucet.</summary>
public sealed class CupRow : Node
{
    /// <summary>Where the faucet's mouth belongs.</summary>
    public const float MouthHeight = LandingHeight + Cat.FallHeight + 100;

    const float LandingHeight = 120;
    const float CupPitch = 200;

    /// <summary>The last cat and its cup, for marks to be added to.</summary>
    public Node Newest => Children[^1];

    /// <summary>A cat swells and falls while a cup slides in to catch it, and the earlier ones make room.</summary>
    public IEnumerable<Wait> Receive(string catId, bool twoTimesSpeedFlag = false)
    {
        float pace = twoTimesSpeedFlag ? 0.5f : 1;
        Node[] earlier = [.. Children];
        var cat = new Cat(catId) { twoTimesSpeedFlag = twoTimesSpeedFlag }.At(0, LandingHeight + Cat.FallHeight);
        Add(Ui.Group(ArrivingCup("back", pace), cat, ArrivingCup("front", pace)));
        Run(Splash(cat));
        yield return Wait.Seconds(0.5f * pace);

        foreach (var place in earlier)
            place.Motion.ChangeLocalPosition(0.5f * pace, place.Position - new Vector2(CupPitch, 0));
        yield return Wait.Seconds(2.5f * pace);
    }

    static Node ArrivingCup(string half, float seconds)
    {
        var cup = Ui.Group(CatInCup.CupHalf(half, 1)).At(2 * CupPitch, 0);
        cup.Motion.ChangeLocalPosition(seconds, Vector2.Zero);
        return cup;
    }

    static IEnumerable<Wait> Splash(Cat cat)
    {
        yield return Wait.Until(() => cat.moveEndFlag);
        cat.Parent!.Add(Sparkle.Burst(count: 8, radius: 190).At(cat.Position));
    }
}

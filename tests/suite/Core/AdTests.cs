/*
 * Tests rewarded ads from request to outcome. Ask keeps a Viewer node across scenes, stores a
 * reward number and shows the ad; the Viewer counts the rewards and errors it is sent. Timing is
 * driven by game.Wait, and one test swaps in a network that has no ads.
 */
namespace PebbleCat.Tests;

public class AdTests
{
    [Fact]
    public void ClosingEarlyIsAnErrorAndWatchingToTheEndIsRewarded()
    {
        using var game = new GameDriver();
        var viewer = Ask(game);
        game.Wait(4.5);
        game.Tap("CloseAd");
        // Runs past the moment when the ad would have ended, so a reward still pending after the
        // close would be counted.
        game.Wait(3);
        Assert.Equal((0, 1, null), (viewer.Rewards, viewer.Errors, game.Music));

        Main.adController.ShowRewardedAd();
        // The reward comes between 5.9 and 6.1 seconds after the request.
        game.Wait(5.9);
        Assert.Equal(0, viewer.Rewards);
        game.Wait(0.2);
        Assert.Equal((1, 1, Music.Puzzle), (viewer.Rewards, viewer.Errors, game.Music));
    }

    [Fact]
    public void AnAdClosedInItsLastFrameIsReportedOnce()
    {
        using var game = new GameDriver();
        var viewer = Ask(game);
        // Stops when one more frame would fill the bar. Closing then may count as a reward or as
        // an error, but not as both.
        game.WaitUntil(() => game.Find<ProgressBar>().Value + GameDriver.FrameSeconds / 5 >= 1);
        game.Tap("CloseAd");
        game.Wait(2);
        Assert.Equal(1, viewer.Rewards + viewer.Errors);
    }

    [Fact]
    public void WithNoAdToShowTheRewardIsGrantedAllTheSame()
    {
        using var game = new GameDriver(new() { EditServices = services => services with { Ads = new NoAds() } });
        var viewer = Ask(game);
        game.Wait(1.1);
        Assert.Equal(1, viewer.Rewards);
    }

    static Viewer Ask(GameDriver game)
    {
        var viewer = new Viewer();
        Scenes.Keep(viewer);
        game.Step(2);
        LocalStore.SetString(AdController.RewardNoKey, "1");
        Main.adController.ShowRewardedAd();
        return viewer;
    }

    sealed class Viewer : Node, IRewardReceiver
    {
        public int Rewards { get; private set; }

        public int Errors { get; private set; }

        public void RewardResult() => Rewards++;

        public void RewardError() => Errors++;
    }

    sealed class NoAds : IAdNetwork
    {
        public void Initialize(Action done) => Engine.Current.Post(done);

        /// <summary>
        /// The failure is posted to the engine rather than called from inside the load.
        /// </summary>
        public void LoadRewardedAd(string adUnitId, Action<RewardedAd> loaded, Action<string> failed) =>
            Engine.Current.Post(() => failed("Nothing to show."));
    }
}

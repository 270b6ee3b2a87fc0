/*
 * Checks the life of nodes and sequences, and how the engine treats faults, restarts, tall
 * displays and the background. Tests put nodes on the layer from Sandbox, and Put itself runs one
 * frame. Probe nodes and sequences write to the shared list of calls, whose order is then
 * compared. Time passes only as the driver steps.
 */
namespace PebbleCat.Tests;

public class SceneGraphTests : Sandbox
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void ANodeStartsWhenFirstShownAndIsDestroyedAtTheEndOfTheFrame()
    {
        var parent = Put(Ui.Group(new Probe(calls)).Hidden());
        Assert.Empty(calls);

        parent.Show();
        parent.Destroy();
        // Destroy only marks the node. It still starts and updates in the next frame and goes at
        // its end, so the second step adds nothing.
        Assert.False(parent.IsDestroyed);
        Game.Step(2);
        Assert.Equal(["start", "update", "destroy"], calls);
    }

    [Fact]
    public void ASequenceRunsAtOnceWaitsInGameTimeAndDiesWithItsOwner()
    {
        var owner = Put(new Node());
        owner.Run(Outer());
        Assert.Equal(["began"], calls);
        // Half a second is thirty frames: after 29 nothing has changed, and the next one ends the
        // inner sequence and resumes the outer one in the same frame.
        Game.Step(29);
        Assert.Single(calls);
        Game.Step();
        Assert.Equal(["began", "inner ended", "outer went on"], calls);

        owner.Destroy();
        Game.Wait(2);
        Assert.DoesNotContain("outlived", calls);

        IEnumerable<Wait> Outer()
        {
            calls.Add("began");
            yield return owner.Run(Inner());
            calls.Add("outer went on");
            yield return Wait.Seconds(1);
            calls.Add("outlived");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(0.5f);
            calls.Add("inner ended");
        }
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        Game.AllowsExceptions = true;
        // The faulty node stands ahead of the probe, so the probe's update shows that the
        // exception did not stop the rest of the group.
        Put(Ui.Group(new Node().Animated((_, _) => throw new InvalidOperationException("bang")), new Probe(calls)));
        Assert.Contains("InvalidOperationException: bang", Game.LogLines);
        Assert.Contains("update", calls);
    }

    [Fact]
    public void TheDriverFailsOnAMissingPictureAndRestartsWithFreshStatics()
    {
        Assert.Contains("Images/nothing", Assert.Throws<DriverException>(() => Put(Ui.Picture("Images/nothing"))).Message);

        PlayerData.userOtherData.rate = 1;
        PlayerData.userCatDataList.Add(new());
        Game.Restart();
        Assert.Equal(1000, PlayerData.userOtherData.rate);
        Assert.Empty(PlayerData.userCatDataList);
    }

    /// <summary>
    /// The added height is 1080 times the aspect less 1920, kept between 0 and 720: the middle row
    /// gives 2340 - 1920 = 420.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0)]
    [InlineData(2340 / 1080f, 420)]
    [InlineData(9f, 720)]
    public void TheCanvasFollowsATallDisplayFromTheNextSceneOn(float aspect, float addedHeight)
    {
        Game.Engine.Stage.DisplayAspect = aspect;
        Game.Step();
        Assert.Equal(0, SafeAreaAdjuster.addedHeight);
        Game.Open("Title2");
        Assert.Equal(addedHeight, SafeAreaAdjuster.addedHeight);
    }

    [Fact]
    public void NothingUpdatesOrSoundsInTheBackground()
    {
        float[] output = new float[Mixer.SampleRate];
        Game.Engine.Mixer.Mix(output);
        Assert.Contains(output, sample => sample != 0);

        Put(new Probe(calls));
        // Drops the start and update that Put has already caused.
        calls.Clear();
        Game.Engine.SetPaused(true);
        Game.Step(3);
        // The same buffer is used again, so silence means that the mixer overwrote the earlier
        // sound with zeros.
        Game.Engine.Mixer.Mix(output);
        Assert.Empty(calls);
        Assert.DoesNotContain(output, sample => sample != 0);
    }

    sealed class Probe(List<string> calls) : Node
    {
        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}

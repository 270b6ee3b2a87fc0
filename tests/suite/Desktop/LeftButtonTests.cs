using PebbleCat.Desktop;

namespace PebbleCat.Tests;

public sealed class LeftButtonTests : IDisposable
{
    const ulong Millisecond = 1_000_000;

    /// <summary>
    /// What the window reported of the left button, recorded on X11 with clicks sent by xdotool: a press is true,
    /// and each report's time is in nanoseconds from the first.
    /// </summary>
    static readonly Dictionary<string, (bool Down, ulong Time)[]> Recorded = new()
    {
        // A window manager held the click to focus the window, so it came twice.
        ["instant click, window manager"] = [(true, 0), (false, 103_914), (true, 335_739), (false, 430_115)],
        ["slow click, window manager"] = [(true, 0), (false, 50_304_383)],
        ["instant click, no window manager"] = [(true, 0), (false, 217_797)],
        // Both copies of a press before either release.
        ["instant click, copies interleaved"] = [(true, 0), (true, 310_000), (false, 420_000), (false, 530_000)],
        ["double click 100 ms apart, window manager"] =
        [
            (true, 0), (false, 136_406), (true, 314_079), (false, 588_602),
            (true, 95_870_102), (false, 95_994_665), (true, 96_886_736), (false, 96_954_343),
        ],
    };

    readonly GameDriver game = new();
    readonly LeftButton button;
    ulong clock = 1000 * Millisecond;

    public LeftButtonTests() => button = new(game.Engine.Input);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("instant click, window manager", 1)]
    [InlineData("slow click, window manager", 1)]
    [InlineData("instant click, no window manager", 1)]
    [InlineData("instant click, copies interleaved", 1)]
    [InlineData("double click 100 ms apart, window manager", 2)]
    public void EachPressOfTheButtonIsOnePressAndOneRelease(string recording, int presses)
    {
        var (down, up) = (0, 0);
        Scenes.Keep(new PointerArea { FillsCanvas = true, Down = _ => down++, Up = _ => up++ });
        game.Step();

        Click(Vector2.Zero, recording);
        Assert.Equal((presses, presses), (down, up));
    }

    [Fact]
    public void QuickClicksOnTheTitlesSettingsSwitchOnceEachAndCloseWithoutStarting()
    {
        game.WaitForScene("Title2");
        Click("Settings");
        foreach (string expected in (string[])["Off", "On", "Off"])
        {
            Click("Bgm");
            Assert.Equal(expected, LocalStore.GetString("Bgm"));
        }

        Click("ColseSettingModal");
        game.Wait(1);
        Assert.Equal("Title2", game.Scene);
        Assert.False(game.CanTap("ColseSettingModal"));

        Click("OnClick");
        game.WaitForScene("Loading");
    }

    void Click(string target) => Click(game.PointOn(game.Reach(target))!.Value, "instant click, window manager");

    /// <summary>Replays a recording at this point, as the window hands it over in one frame, and lets a second pass.</summary>
    void Click(Vector2 point, string recording)
    {
        foreach (var (down, time) in Recorded[recording])
        {
            if (down)
                button.Press(clock + time, point);
            else
                button.Release(point);
        }
        game.Step();
        clock += Recorded[recording][^1].Time + 1000 * Millisecond;
        game.Wait(1);
    }
}

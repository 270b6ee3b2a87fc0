/*
 * Measures scene loads, frame times, allocations and memory of the game as it draws into a real
 * window. The constructor hooks the driver's frame events, so each frame that the driver steps is
 * also drawn, presented and timed. Record clears these figures, runs an action and returns its
 * frame times, and the measurements are built on it. Judge adds a comparison with the floor.
 * Scenes has to run first, as its first visits are only first while nothing has been toured.
 */
using System.Diagnostics;
using PebbleCat.Desktop;

namespace PebbleCat.Playtest;

/// <summary>Drives the game in a 1080 by 1920 window. A frame is its update, its drawing and its presenting.</summary>
sealed class WindowBench
{
    const int SceneLoads = 1_000;
    const int FramesPerBlock = 6;

    /// <summary>How many megabytes the heaps swell and shrink by over some hundreds of loads, with nothing leaking.</summary>
    const double HeapWander = 15;

    /// <summary>Megabytes for what the game itself holds, whatever the runtime and the GL driver take besides.</summary>
    const double GameOwnBudget = 100;

    readonly Scorecard card;
    readonly GameDriver game;
    readonly Window window;
    readonly List<double> frameTimes = new(10_000);
    long frameStart;
    long allocatedBefore;
    /// <summary>
    /// Bytes allocated by this thread in the frames since Record last began; it stays readable
    /// until the next Record.
    /// </summary>
    long allocated;

    WindowBench(Scorecard card, GameDriver game, Window window)
    {
        (this.card, this.game, this.window) = (card, game, window);
        Scorecard.Note($"floor ({(window.Gpu is null ? "raster" : "GL")}), median frame", $"{Floor.Measure(window),8:0.00} ms");

        game.FrameStarting += () =>
            (frameStart, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.FrameEnded += () =>
        {
            window.Draw(game.Engine.Stage);
            window.Present();
            // Read before the time is added to the list, so the bench's own bookkeeping is not
            // counted.
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            frameTimes.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        };
    }

    public static void Run(Scorecard card)
    {
        // In the game this is over before the title and the loading screen are.
        PictureLibrary.PreloadInBackground(AppContext.BaseDirectory).Join();
        using var game = GameDriver.SignedIn(Accounts.EndGame);
        using var window = new Window((1080, 1920));
        var bench = new WindowBench(card, game, window);
        game.Step(10);
        bench.Scenes();
        bench.Frames();
        bench.Memory();
    }

    void Scenes()
    {
        foreach (var (visit, limit) in ((string, double)[])[("first", 100), ("later", 50)])
        {
            // The list forces each scene to be opened just once per pass; the figures below then
            // reuse the times, slowest first.
            var times = SceneTour.Scenes.Select(scene => (Scene: scene, Time: TimeToOpen(scene, isFirstVisit: visit == "first")))
                .OrderByDescending(each => each.Time).ToList();
            card.AtMost($"slowest scene to open, {visit} visit ({times[0].Scene})", times[0].Time, limit, "ms");
            Scorecard.Note("  next", string.Join(", ", times.Skip(1).Take(5).Select(each => $"{each.Scene} {each.Time:0}")));
            Scorecard.Note("  median scene", $"{times.Select(each => each.Time).Percentile(0.5),8:0.0} ms");
        }
    }

    double TimeToOpen(string scene, bool isFirstVisit)
    {
        // The hub makes its offer once for each login, and the tour logs in again as it passes the loading screen.
        LocalStore.SetString("EventPopupFlag", isFirstVisit ? "false" : "true");
        // Opening may take several frames, and the longest of them stands for the scene, as that
        // is the hitch a player would see.
        return Record(() => SceneTour.Open(game, scene)).Max();
    }

    void Frames()
    {
        Puzzle();
        foreach (string scene in (string[])["CatList", "Shop"])
        {
            SceneTour.Open(game, scene);
            Judge($"{scene} scrolling", () => Scroll(game.Find<ScrollView>()));
        }

        GachaResult1.Open(EventNo.Gacha1, GachaRules.BundleCount, price: 1, firstFlag: true);
        // Lets the scene open before Judge starts recording, so that its loading is not counted
        // among the frames of the reveal.
        game.Step();
        Judge("the reveal of eleven cats", () => game.WaitUntil(() => game.LastSound == Sound.LevelUp, timeoutSeconds: 120));
    }

    void Puzzle()
    {
        SceneTour.Open(game, "Puzzle");
        // Lets the opening settle, so that the recorded frames are idle ones.
        game.Wait(2);
        int idleFrames = Record(() => game.Wait(5)).Length;
        // The limit is zero, so a single allocation in any of these frames fails the check.
        card.AtMost($"allocated by {idleFrames} idle puzzle frames", allocated, 0, "bytes");

        Judge("long chains and a skill", () =>
        {
            for (int turn = 0; turn < 4; turn++)
            {
                // A ready skill takes the turn; otherwise the best chain is traced, with each cell
                // repeated six times, so that a chain of 8 becomes 48 entries. The next turn waits
                // until the board accepts a move again.
                if (!game.TryUseSkill())
                    game.Hold([.. ChainSearch.Best(game.Field.Play).SelectMany(cell => Enumerable.Repeat(cell, FramesPerBlock))]);
                game.Release();
                game.WaitForMove();
            }
        });
    }

    void Memory()
    {
        List<MemorySample> samples = [];
        for (int load = 0; load < SceneLoads; load++)
        {
            string scene = SceneTour.Scenes[load % SceneTour.Scenes.Length];
            // The times are not used here, but Record empties the list at each load. With the log
            // lines cleared as well, the bench's own records do not pass for growth of the game.
            Record(() => SceneTour.Open(game, scene));
            game.LogLines.Clear();
            samples.Add(MemorySample.Take(window, scene));
        }
        var peak = samples.MaxBy(sample => sample.Private);
        // The two peaks may fall in different scenes. The first split below belongs to the peak of
        // the whole process, the later one to the peak of the game's own share.
        var ownPeak = samples.MaxBy(sample => sample.GameOwn);
        card.AtMost($"private memory over {SceneLoads:N0} scene loads, peak ({peak.Scene})", peak.Private, 300, "MB");
        Scorecard.Note("  of which the game's own, there", $"{peak.GameOwn,8:0.0} MB");
        Scorecard.Note("  of which the runtime's and the GL driver's", $"{peak.Private - peak.GameOwn,8:0.0} MB");
        Scorecard.Note("  with the shared pages of the runtime and the GL driver", $"{samples.Max(sample => sample.Resident),8:0.0} MB");
        card.AtMost($"the game's own memory, peak ({ownPeak.Scene})", ownPeak.GameOwn, GameOwnBudget, "MB");
        Scorecard.Note("  managed heap", $"{ownPeak.Managed,8:0.0} MB");
        Scorecard.Note("  sprites, and the buffer they are drawn in", $"{ownPeak.Sprites,8:0.0} MB");
        Scorecard.Note("  Skia's caches besides", $"{ownPeak.Skia,8:0.0} MB");
        // With 1,000 loads this compares loads 750 to 999 with 250 to 499. The first quarter is
        // left out, as caches may still be filling then, and averaging evens out the swings of
        // single loads.
        int quarter = SceneLoads / 4;
        double growth = samples[^quarter..].Average(sample => sample.Private)
            - samples[quarter..(2 * quarter)].Average(sample => sample.Private);
        card.AtMost("  growth from the second quarter to the last", growth, HeapWander, "MB");
    }

    void Scroll(ScrollView list)
    {
        // Equal and opposite turns of the wheel, one per frame, scroll the list one way and back
        // again.
        foreach (float notches in (float[])[-0.12f, 0.12f])
        {
            for (int frame = 0; frame < 300; frame++)
            {
                game.Engine.Input.Wheel(list.CanvasPosition, notches);
                game.Step();
            }
        }
    }

    /// <summary>
    /// Frames are weighed against the floor drawn just before and after them, since the pace of a shared machine drifts
    /// from one minute to the next by more than a frame's cost changes between two builds.
    /// </summary>
    void Judge(string what, Action play)
    {
        double floorBefore = Floor.Measure(window);
        double[] times = Record(play);
        // Floors of 2.0 and 2.4 ms average to 2.2, so the median may be at most 4.4 ms. The
        // floor's own frames bypass the driver's events and are not among the times.
        double floor = (floorBefore + Floor.Measure(window)) / 2, median = times.Percentile(0.5);
        card.AtMost($"{what}, median of {times.Length} frames", median, 2 * floor, "ms");
        Scorecard.Note("  times the floor around it", $"{median / floor,8:0.00}");
        card.AtMost("  99th percentile", times.Percentile(0.99), 16.7, "ms");
    }

    double[] Record(Action play)
    {
        frameTimes.Clear();
        allocated = 0;
        play();
        // Returns a copy, since the next call clears the shared list.
        return [.. frameTimes];
    }
}

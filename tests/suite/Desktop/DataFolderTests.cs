/*
 * Checks what the desktop build keeps in its data folder, the device store, the lock and the log,
 * and how it reads its command line. Each test works in a temporary folder of its own and spoils
 * it by hand: cut-off JSON, or a folder or pipe where a file should be. A new DeviceStore on the
 * same path plays the next start of the game, so what it returns has come from disk and not from
 * memory.
 */
using PebbleCat.Desktop;
using PebbleCat.Services;

namespace PebbleCat.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no case sees another's files.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"CustomId\": \"ab")]
    public void ADamagedDeviceFileIsKeptAsideAndItsLastGoodCopyUsed(string damage)
    {
        // A single Set must leave both device.json and its spare, device.json.bak, since the value
        // is recovered below after the first is overwritten.
        new DeviceStore(folder.FullPath).Set("CustomId", "abc");
        File.WriteAllText(folder.PathOf("device.json"), damage);

        Assert.Equal("abc", new DeviceStore(folder.FullPath).Get("CustomId"));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("device.json.damaged1")));
        // Recovery also writes the good value back to device.json, so the next start does not
        // depend on the spare.
        Assert.Contains("abc", File.ReadAllText(folder.PathOf("device.json")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"EventPopupFlag\": \"false\"}")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    public void TheSpareCopyIsReadWheneverTheFirstLacksTheKey(string first)
    {
        new DeviceStore(folder.FullPath).Set("CustomId", "abc");
        // The name has to be free before a folder or a pipe can take it.
        File.Delete(folder.PathOf("device.json"));
        if (first == "a folder")
            Directory.CreateDirectory(folder.PathOf("device.json/inside"));
        else if (first == "a pipe")
            MakePipe(folder.PathOf("device.json"));
        else
            File.WriteAllText(folder.PathOf("device.json"), first);

        var store = new DeviceStore(folder.FullPath);
        Assert.Equal("abc", store.Get("CustomId"));
        // A second start must find the value too, whatever the first one did with the files.
        Assert.Equal("abc", new DeviceStore(folder.FullPath).Get("CustomId"));
        // Only the folder is expected under the damaged name, moved whole with what was inside it.
        Assert.Equal(first == "a folder", Directory.Exists(folder.PathOf("device.json.damaged1/inside")));
    }

    [Fact]
    public void AKeptCopyPassesOverNamesThatAreTakenByWhatItCannotRead()
    {
        var store = new DeviceStore(folder.FullPath);
        store.Set("CustomId", "abc");
        // Reading a pipe waits for a writer, and would hold up the game for ever.
        Directory.CreateDirectory(folder.PathOf("device.json.unknown1"));
        MakePipe(folder.PathOf("device.json.unknown2"));
        File.WriteAllText(folder.PathOf("device.json.unknown3"), "{\"CustomId\": \"xyz\"}");

        // Names 1 to 3 are taken by a folder, a pipe and a file with other contents, so the copy
        // lands on 4.
        string kept = store.KeepCopy();
        // Compares two things at once: the first call returns unknown4, and a second call returns
        // that same path instead of making a fifth.
        Assert.Equal((folder.PathOf("device.json.unknown4"), kept), (kept, store.KeepCopy()));
        Assert.Contains("abc", File.ReadAllText(kept));
    }

    /// <summary>
    /// Runs the system's mkfifo command and checks its exit code, so that a pipe that was not made
    /// fails here and not later as a puzzling result.
    /// </summary>
    static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void WhenBothCopiesAreDamagedBothAreKeptAndSaidToBe()
    {
        new DeviceStore(folder.FullPath).Set("CustomId", "abc");
        File.WriteAllText(folder.PathOf("device.json"), "{\"CustomId\": \"ab");
        File.WriteAllText(folder.PathOf("device.json.bak"), "");

        var store = new DeviceStore(folder.FullPath);
        Assert.Null(store.Get("CustomId"));
        // The order counts: the main file comes first, then the spare. An empty file is damaged as
        // well.
        Assert.Equal([folder.PathOf("device.json.damaged1"), folder.PathOf("device.json.bak.damaged1")], store.KeptAside);
        // The next start has nothing left to set aside, so the player is not told twice.
        Assert.Empty(new DeviceStore(folder.FullPath).KeptAside);
    }

    [Fact]
    public void AWriteThatFailsKeepsTheValueForTheRunAndReportsTheFileOnce()
    {
        var store = new DeviceStore(folder.FullPath);
        store.Set("CustomId", "abc");
        // The draft that every write begins with cannot be made.
        Directory.CreateDirectory(folder.PathOf("device.json.tmp"));

        // Set does not throw when the disk refuses; the value is served from memory, and the fault
        // waits for TakeFault, which hands it over once.
        store.Set("EventPopupFlag", "true");
        Assert.Equal("true", store.Get("EventPopupFlag"));
        Assert.Equal(folder.PathOf("device.json"), store.TakeFault()?.File);
        Assert.Null(store.TakeFault());
        // The old file is still whole, because the write failed at the draft, before device.json
        // was touched.
        Assert.DoesNotContain("EventPopupFlag", File.ReadAllText(folder.PathOf("device.json")));

        // Once the disk takes writes again, any write stores what was lost, even one that changes nothing.
        Directory.Delete(folder.PathOf("device.json.tmp"));
        store.Set("EventPopupFlag", "true");
        Assert.Null(store.TakeFault());
        Assert.Contains("EventPopupFlag", File.ReadAllText(folder.PathOf("device.json")));
        store.Set("Language", "en");
        Assert.Null(store.TakeFault());

        Directory.Delete(folder.FullPath, recursive: true);
        store.Set("Language", "jp");
        // A missing folder is told apart from other write failures.
        Assert.Equal(StorageProblem.Gone, store.TakeFault()?.Problem);
        Directory.CreateDirectory(folder.FullPath);
    }

    [Fact]
    public void AFolderThatIsTakenOrUnusableIsRefused()
    {
        // The first DataFolder holds the lock while the second is tried; after its disposal the
        // same folder opens again.
        using (new DataFolder(folder.FullPath))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder.FullPath)).Message);
        new DataFolder(folder.FullPath).Dispose();

        // game.lock is a file, so no folder can be made beneath it.
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder.PathOf("game.lock/x")));
        Assert.Contains("cannot be written", refusal.Message);
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinABound()
    {
        using (new LogFile(folder.PathOf("game.log")))
        {
            // Writes 5,001 lines of over 1,000 characters, about 5 MB in all.
            for (int i = 0; i <= 5000; i++)
                Log.Info($"line {i} {new string('x', 1000)}");
        }
        Assert.Contains("line 5000", File.ReadAllText(folder.PathOf("game.log")));
        // Adds up every file in the folder, so older lines moved to another file count towards the
        // bound too.
        Assert.InRange(new DirectoryInfo(folder.FullPath).GetFiles().Sum(file => file.Length), 1, 2.1 * LogFile.MaxBytes);
    }

    [Fact]
    public void ALogThatCannotBeWrittenSaysSoOnceAndTheGameGoesOn()
    {
        Directory.CreateDirectory(folder.PathOf("game.log"));
        // Console.Error belongs to the whole process, so the real one is kept and put back before
        // the assertions run.
        var (console, said) = (Console.Error, new StringWriter());
        Console.SetError(said);
        using (new LogFile(folder.PathOf("game.log")))
        {
            Log.Info("one");
            Log.Info("two");
        }
        Console.SetError(console);
        // Only the text before the first colon is compared; what follows it is left open.
        Assert.Equal($"The log cannot be written to {folder.PathOf("game.log")}", $"{said}".Split(':')[0]);
        Assert.Single($"{said}".Trim().Split('\n'));
    }

    [Fact]
    public void AnUnknownSceneIsAnsweredWithTheDeveloperScenes()
    {
        var (console, said) = (Console.Error, new StringWriter());
        Console.SetError(said);
        Options.Parse(["--scene", "Nowhere"], _ => 0);
        Console.SetError(console);

        // Each scene the message offers must also be accepted, and the callback returns 0 only if
        // that very scene reached it.
        Assert.All(SceneCatalog.DeveloperScenes.Keys, scene =>
        {
            Assert.Contains(scene, $"{said}");
            Assert.Equal(0, Options.Parse(["--scene", scene], options => options.Scene == scene ? 0 : 1));
        });
    }

    [Theory]
    [InlineData("--size 540x960 --data here", true)]
    [InlineData("--size 540", false)]
    [InlineData("--size 0x0", false)]
    [InlineData("--scene Shop", false)]
    [InlineData("--data", false)]
    [InlineData("--fast", false)]
    public void OnlyGoodOptionsStartTheGame(string line, bool starts)
    {
        // Stays null when the line is refused, which shows that the callback, and so the game, was
        // never started.
        Options? parsed = null;
        int exitCode = Options.Parse(line.Split(' '), options =>
        {
            parsed = options;
            return 0;
        });
        Assert.Equal(starts ? new Options("here", Size: (540, 960)) : null, parsed);
        Assert.Equal(starts, exitCode == 0);
    }
}

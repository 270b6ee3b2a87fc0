using PebbleCat.Desktop;
using PebbleCat.Services;

namespace PebbleCat.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"CustomId\": \"ab")]
    public void ADamagedDeviceFileIsKeptAsideAndItsLastGoodCopyUsed(string damage)
    {
        new DeviceStore(folder.FullPath).Set("CustomId", "abc");
        File.WriteAllText(folder.PathOf("device.json"), damage);

        Assert.Equal("abc", new DeviceStore(folder.FullPath).Get("CustomId"));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("device.json.damaged1")));
        Assert.Contains("abc", File.ReadAllText(folder.PathOf("device.json")));
    }

    [Fact]
    public void AFolderThatIsTakenOrUnusableIsRefused()
    {
        using (new DataFolder(folder.FullPath))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder.FullPath)).Message);
        new DataFolder(folder.FullPath).Dispose();

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder.PathOf("game.lock/x")));
        Assert.Contains("cannot be written", refusal.Message);
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinABound()
    {
        using (new LogFile(folder.PathOf("game.log")))
        {
            for (int i = 0; i <= 5000; i++)
                Log.Info($"line {i} {new string('x', 1000)}");
        }
        Assert.Contains("line 5000", File.ReadAllText(folder.PathOf("game.log")));
        Assert.InRange(new DirectoryInfo(folder.FullPath).GetFiles().Sum(file => file.Length), 1, 2.1 * LogFile.MaxBytes);
    }

    [Fact]
    public void AnUnknownSceneIsAnsweredWithTheDeveloperScenes()
    {
        var (console, said) = (Console.Error, new StringWriter());
        Console.SetError(said);
        Options.Parse(["--scene", "Nowhere"], _ => 0);
        Console.SetError(console);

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

using System.Globalization;
using System.Runtime.Versioning;
using PebbleCat.Desktop;

namespace PebbleCat.Tests;

/// <summary>The Linux desktop's opener, played by small scripts that do what real ones do.</summary>
[SupportedOSPlatform("linux")]
public sealed class LinkOpenerTests : IDisposable
{
    const string Page = "https://pebblecat.example/support/";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>An opener that writes each argument it was given on a line of its own, then runs the rest.</summary>
    string Opener(string rest)
    {
        string path = folder.PathOf("opener");
        File.WriteAllText(path, $"#!/bin/sh\nprintf '%s\\n' \"$@\" >> '{folder.PathOf("given")}'\n{rest}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    string[] Given => File.Exists(folder.PathOf("given")) ? File.ReadAllLines(folder.PathOf("given")) : [];

    [Theory]
    [InlineData("exit 0", null)]
    [InlineData("echo 'firefox: not found' >&2; echo \"no method available for opening $1\" >&2; exit 3",
        "exited with 3: no method available for opening " + Page)]
    [InlineData("exit 4", "exited with 4.")]
    // A browser that the opener leaves running keeps the opener's streams open; the answer does not wait for it.
    [InlineData("sleep 20 & exit 0", null)]
    [InlineData("sleep 20 & exit 3", "exited with 3.")]
    public async Task TheOpenersExitCodeIsTheAnswer(string script, string? reason)
    {
        var opening = LinkOpener.Open(Page, Opener(script));
        var fault = await Record.ExceptionAsync(() => opening.WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Equal(reason is null, fault is null);
        Assert.EndsWith(reason ?? "", fault?.Message ?? "");
        Assert.Equal([Page], Given);
        Assert.Empty(Zombies());
    }

    [Fact]
    public async Task AMissingOpenerIsAFailureThatSaysSo()
    {
        var fault = await Assert.ThrowsAsync<IOException>(() => LinkOpener.Open(Page, folder.PathOf("nothing here")));
        Assert.Contains("could not be started", fault.Message);
    }

    [Theory]
    // Spaces are escaped; what a shell would act on is passed on as it is, as part of the one argument.
    [InlineData("https://pebblecat.example/a b?q=1;touch x&r=$(id)'\"`", "https://pebblecat.example/a%20b?q=1;touch%20x&r=$(id)'%22%60")]
    [InlineData("mailto:help@pebblecat.example?subject=Cat 7", "mailto:help@pebblecat.example?subject=Cat%207")]
    [InlineData("file:///opt/pebblecat/Pages/support/index.html", "file:///opt/pebblecat/Pages/support/index.html")]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("ftp://pebblecat.example/", null)]
    [InlineData("file://server/share/page.html", null)]
    [InlineData("--help", null)]
    [InlineData("support/index.html", null)]
    public async Task OnlyAWebMailOrLocalAddressReachesTheOpenerAsOneArgument(string url, string? given)
    {
        var fault = await Record.ExceptionAsync(() => LinkOpener.Open(url, Opener("exit 0")));

        Assert.Equal(given is null, fault is IOException);
        Assert.Equal(given is null ? [] : [given], Given);
    }

    /// <summary>This process's children that have ended and not been reaped.</summary>
    static IEnumerable<string> Zombies()
    {
        string self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        foreach (var process in new DirectoryInfo("/proc").EnumerateDirectories())
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(process.FullName, "stat"));
            }
            catch (IOException)
            {
                continue;
            }
            catch (UnauthorizedAccessException)
            {
                continue;
            }
            // After the name in brackets come the state and the parent's id.
            string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            if (fields is ["Z", var parent, ..] && parent == self)
                yield return process.Name;
        }
    }
}

/*
 * Checks that the icon file beside the test build matches, byte for byte, what IconFile.Draw makes
 * while a GameDriver is alive, so a changed picture needs a fresh icon.
 */
using PebbleCat.Desktop;

namespace PebbleCat.Tests;

public sealed class IconFileTests
{
    [Fact]
    public void TheExecutableCarriesTheIconThatTheGamesPictureDraws()
    {
        byte[] drawn;
        using (new GameDriver())
            drawn = IconFile.Draw();

        var committed = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "PebbleCat.ico"));
        Assert.True(committed.AsSpan().SequenceEqual(drawn),
            $"src/desktop/PebbleCat.ico is not what {IconFile.Picture} draws. Draw it again: dotnet run --project tools/icon -c Release");
    }
}

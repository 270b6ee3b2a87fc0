using SkiaSharp;

namespace PebbleCat.Playtest;

/// <summary>What a gallery script starts its games with and shoots them in.</summary>
sealed class Studio(string folder, Take take) : IDisposable
{
    readonly Renderer renderer = new();
    readonly ContactSheets sheets = new(folder, take.Name, take.Setup.Height / Canvas.Width);
    readonly List<Task> writes = [];
    readonly HashSet<string> names = [];
    GameDriver? game;

    /// <summary>This take's device; vary it with <c>with</c>, to set the clock for instance.</summary>
    public Setup Setup => take.Setup;

    public string TakeName => take.Name;

    public List<string> Problems { get; } = [];

    public HashSet<string> ScenesShot { get; } = [];

    public int PictureCount => names.Count;

    /// <summary>Ends the script's last game and starts another: signed in to an account, or at the title without one.</summary>
    public GameDriver Start(Action? account = null, Setup? setup = null)
    {
        EndGame();
        return game = account is null ? new GameDriver(setup ?? Setup) : GameDriver.SignedIn(account, setup ?? Setup);
    }

    /// <summary>Lets a popup finish opening, then writes SCENE[-STATE].TAKE.png.</summary>
    public void Shoot(string state = "", double afterSeconds = 0.4)
    {
        var running = game ?? throw new InvalidOperationException("Start a game first.");
        running.Wait(afterSeconds);
        string name = running.Scene + (state == "" ? "" : "-" + state);
        CheckTexts(running, name);
        if (!ScenesShot.Add(running.Scene) && take.SkipsStates && state != "")
            return;
        if (!names.Add(name))
            Problems.Add($"{name}.{take.Name}: shot twice");

        var bitmap = new SKBitmap((int)Canvas.Width, (int)Canvas.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(bitmap))
            renderer.Draw(running.Engine.Stage, canvas, Canvas.Size);
        running.Step();
        sheets.Add(name, bitmap);
        Write(bitmap, $"{name}.{take.Name}.png");
    }

    /// <summary>Writes a tree of nodes that is no screen, as large as its root.</summary>
    public void ShootPoster(string fileName, Node poster)
    {
        Scenes.Keep(poster);
        game!.Step();
        Write(Renderer.Rasterise(poster), fileName);
        poster.Destroy();
    }

    public void Play(string scriptName, Action<Studio> script)
    {
        try
        {
            script(this);
        }
        catch (Exception failure)
        {
            Problems.Add($"{scriptName} ({take.Name}) failed: {failure}");
        }
        EndGame();
    }

    public void Dispose()
    {
        sheets.Dispose();
        renderer.Dispose();
        Task.WaitAll(writes);
    }

    void EndGame()
    {
        game?.Dispose();
        game = null;
    }

    void CheckTexts(GameDriver running, string name)
    {
        foreach (var label in running.Shown.OfType<Label>())
        {
            string where = $"{name}.{take.Name}: \"{label.Text.ReplaceLineEndings(" ")}\"";
            if (label.Overflows)
                Problems.Add($"{where} leaves its box");
            // What a player wrote may need any font; the game's own texts must not.
            if (label.MissingGlyphs != "" && (PlayerData.displayName == "" || label.Text != PlayerData.displayName))
                Problems.Add($"{where} has no glyph for {label.MissingGlyphs}");
        }
    }

    void Write(SKBitmap bitmap, string fileName) => writes.Add(Task.Run(() =>
    {
        using (bitmap)
            Png.Write(bitmap, Path.Combine(folder, fileName));
    }));
}

static class Png
{
    public static void Write(SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}

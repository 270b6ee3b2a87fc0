/*
 * Turns the command line into an Options record and hands it to the play callback, whose result
 * becomes the exit code. Parse declares the options and their checks, then either invokes the
 * command or reports the first error, so play never sees a rejected value.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using PebbleCat.Game;

namespace PebbleCat.Desktop;

/// <summary>What the command line asks for. Without a size the window is fitted to the display.</summary>
public sealed record Options(
    string DataFolder, string? BackendFile = null, (int Width, int Height)? Size = null, string? Scene = null)
{
    const int UsageError = 2;

    /// <summary>
    /// Plays with the parsed options, or prints the help or one line about a bad option. Returns the exit code.
    /// </summary>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        string sceneNames = string.Join(", ", SceneCatalog.DeveloperScenes.Keys);
        var data = Option<string>("--data", "DIR", "The folder for saves and the log.");
        var backend = Option<string>("--backend", "FILE", "The database, which two devices may share.");
        var size = Option<(int, int)?>("--size", "WxH", "The window's size.");
        var scene = Option<string>("--scene", "NAME", $"Starts in a developer scene: {sceneNames}.");
        size.CustomParser = ParseSize;
        scene.Validators.Add(result =>
        {
            // Only a single token is looked up here; a missing value is left to the parser's own
            // error.
            if (result.Tokens is [var name] && !SceneCatalog.DeveloperScenes.ContainsKey(name.Value))
                result.AddError($"There is no developer scene \"{name.Value}\". Choose one of {sceneNames}.");
        });

        var command = new RootCommand("Pebble Cat Puzzle") { data, backend, size, scene };
        // An option left out gives null. Only the data folder gets its default here; DesktopGame
        // deals with the other nulls.
        command.SetAction(given => play(new Options(
            given.GetValue(data) ?? UsualDataFolder(), given.GetValue(backend), given.GetValue(size), given.GetValue(scene))));

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{error.Message} (See --help.)");
        return UsageError;
    }

    static Option<T> Option<T>(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the saves would land under the working directory.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PebbleCat");

    static (int, int)? ParseSize(ArgumentResult result)
    {
        // The split takes a lower-case x and needs exactly two parts: 540x960 gives (540, 960),
        // while 540X960, 540x960x2 and 100x960 get the error.
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && IsSide(w, out int width) && IsSide(h, out int height))
            return (width, height);
        result.AddError("--size takes a width and a height from 180 to 8192, such as 540x960.");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= 180 and <= 8192;
    }
}

using System.CommandLine;
using System.Reflection;
using System.Text.RegularExpressions;

namespace PebbleCat.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays through some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute : Attribute;

/// <summary>
/// Pictures of every scene and popup in both languages and on a tall screen, checked for text that does not fit.
/// </summary>
static class Gallery
{
    static readonly Take[] Takes =
    [
        new("jp", new Setup { Language = "jp" }),
        new("en", new Setup { Language = "en" }),
        new("tall", new Setup { Language = "en", Height = 2340 }, SkipsStates: true),
    ];

    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { HelpName = "REGEX", Description = "Only shots whose Class.Method matches." };
        var command = new Command("gallery", "Draws every scene and popup.") { folder, only };
        command.SetAction(given => Run(Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName, given.GetValue(only)));
        return command;
    }

    static int Run(string folder, string? only)
    {
        var scripts = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)))
            .Select(method => (Name: $"{method.DeclaringType!.Name}.{method.Name}",
                Play: method.CreateDelegate<Action<Studio>>()))
            .Where(script => Regex.IsMatch(script.Name, only ?? "", RegexOptions.IgnoreCase))
            .OrderBy(script => script.Name, StringComparer.Ordinal)
            .ToList();

        List<string> problems = [];
        foreach (var take in Takes)
        {
            using var studio = new Studio(folder, take);
            scripts.ForEach(script => studio.Play(script.Name, script.Play));
            problems.AddRange(studio.Problems);
            if (only is null)
            {
                problems.AddRange(SceneCatalog.All.Keys.Except([SceneCatalog.FirstScene, .. studio.ScenesShot])
                    .Select(scene => $"{scene}.{take.Name}: no picture"));
            }
            Console.WriteLine($"{take.Name}: {studio.PictureCount} pictures");
        }

        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{problems.Count} problems; the pictures and contact sheets are in {folder}");
        return problems.Count == 0 ? 0 : 1;
    }
}

/// <summary>One pass over all the shots; its name ends the pictures' names.</summary>
/// <param name="SkipsStates">Whether it writes only each scene's first picture and its plain one.</param>
sealed record Take(string Name, Setup Setup, bool SkipsStates = false);

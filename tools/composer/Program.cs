/*
 * Renders each named score, or all in the score folder when none is named, to an Ogg file, then
 * decodes that file and prints what it measures. The exit code is 0 if no file has faults, 1 if
 * any has, and 2 if a caught error stops the run. Scores are handled one at a time, so files
 * finished before an error stay.
 */
using System.ComponentModel;
using PebbleCat.Composer;
using PebbleCat.Composer.Measurement;
using PebbleCat.Composer.Mixing;
using PebbleCat.Composer.Notation;

const string AudioFolder = "assets/Audio";
const string ScoreFolder = AudioFolder + "/Scores";

try
{
    var names = args.Length > 0
        ? args
        : [.. Directory.GetFiles(ScoreFolder, "*.score").Select(path => Path.GetFileNameWithoutExtension(path)).Order()];

    Console.WriteLine(Report.Heading);
    var allGood = true;
    foreach (var name in names)
    {
        var score = ScoreParser.Parse(name, File.ReadAllLines($"{ScoreFolder}/{name}.score"));
        var path = $"{AudioFolder}/{name}.ogg";
        Vorbis.Encode(Mixer.Render(score), path);

        var report = new Report(score, Vorbis.Decode(path));
        Console.WriteLine(report);
        // Faults are only noted here, so the remaining scores are still rendered and reported.
        allGood &= !report.Faults().Any();
    }

    return allGood ? 0 : 1;
}
catch (Exception error) when (error is FormatException or IOException or Win32Exception)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine($"See {AudioFolder}/README.md: run from the repository's root, with oggenc (vorbis-tools) installed.");
    return 2;
}

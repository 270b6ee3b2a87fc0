/*
 * Draws an icon and writes it to the one path given, or to the default path for any other number
 * of arguments.
 */
using PebbleCat.Desktop;
using PebbleCat.Driver;

const string DefaultFile = "src/desktop/PebbleCat.ico";

var file = args is [var given] ? given : DefaultFile;
try
{
    byte[] icon;
    // The driver lives only while the icon is drawn and is disposed before the file is written.
    using (new GameDriver())
        icon = IconFile.Draw();
    File.WriteAllBytes(file, icon);
    Console.WriteLine($"{file}: {icon.Length} bytes, drawn from {IconFile.Picture}");
    return 0;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    Console.Error.WriteLine($"Run from the repository's root, which has {DefaultFile}, or name the file to write.");
    return 2;
}

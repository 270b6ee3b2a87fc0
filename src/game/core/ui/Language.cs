using System.Globalization;

namespace PebbleCat.Game;

/// <summary>Chooses texts by <see cref="Main.language"/>. Its members are in scope everywhere in the game.</summary>
public static class Language
{
    public static bool IsJapanese => Main.language == "jp";

    public static string Tr(string jp, string en) => IsJapanese ? jp : en;

    /// <summary>A count as both languages write it, whatever the machine's own habits: 1,021.</summary>
    public static string Grouped(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Lets a screen that exists only in Japanese fill a shared widget in Japanese too, cats' names included.</summary>
    public static void InJapanese(Action fill)
    {
        string language = Main.language;
        Main.language = "jp";
        try
        {
            fill();
        }
        finally
        {
            Main.language = language;
        }
    }
}

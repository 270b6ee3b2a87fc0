namespace PebbleCat.Game;

/// <summary>Chooses texts by <see cref="Main.language"/>. Its members are in scope everywhere in the game.</summary>
public static class Language
{
    public static bool IsJapanese => Main.language == "jp";

    public static string Tr(string jp, string en) => IsJapanese ? jp : en;
}

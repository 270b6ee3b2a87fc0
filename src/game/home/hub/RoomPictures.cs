namespace PebbleCat.Game;

/// <summary>The paths of the decorations' pictures.</summary>
public static class RoomPictures
{
    const string Folder = "Images/Redecorate";

    /// <summary>Null for the bare room.</summary>
    public static string? Interior(string interiorId) =>
        interiorId == Decoration.NoFurniture ? null : $"{Folder}/Interior/{interiorId}";

    public static string Background(string backgroundId) => $"{Folder}/Background/{backgroundId}";

    public static string CupBack(string cupId) => $"{Folder}/Cup/{cupId}_back";

    public static string CupFront(string cupId) => $"{Folder}/Cup/{cupId}_front";

    /// <summary>Whether the cup is a goblet, which holds its cat higher.</summary>
    public static bool HasStem(string cupId) => cupId is "cup10" or "cup11" or "cup12";
}

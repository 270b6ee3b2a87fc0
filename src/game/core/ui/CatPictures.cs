namespace PebbleCat.Game;

/// <summary>The paths of a cat's still pictures.</summary>
public static class CatPictures
{
    public const string Undiscovered = "Images/CatList/cat_undiscovered";

    /// <summary>The whole cat, with room above it for a hat: for parties, cards and rooms.</summary>
    public static string Full(string catId) => "Images/Cats/cat_" + catId;

    /// <summary>A closer crop, for round icons and small cells.</summary>
    public static string Icon(string catId) => Full(catId) + "#frame30";
}

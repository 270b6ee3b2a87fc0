namespace PebbleCat.Game;

/// <summary>A living cat in the glass cup that it was rescued in. The origin is the middle of the cup's base.</summary>
public sealed class CatInCup : Node
{
    public CatInCup(string catId, float scale = 1) => Add(
        CupHalf("back", scale),
        new CatFigure(catId, CatFigure.NaturalSize * scale).At(0, 120 * scale),
        CupHalf("front", scale));

    /// <param name="half">"back" or "front".</param>
    public static Image CupHalf(string half, float scale) =>
        Ui.Picture($"Images/Puzzle/cup#{half}", 200 * scale, 130 * scale).At(0, 62 * scale);
}

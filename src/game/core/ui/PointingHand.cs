namespace PebbleCat.Game;

/// <summary>The cat's paw that shows where to tap. Its origin is the tip, and it reaches up from the lower right.</summary>
public sealed class PointingHand : Node
{
    public PointingHand() => Add(Ui.Picture("Images/Puzzle/cat_hand").Pivoted(Edge.Top).Turned(28));
}

namespace PebbleCat.Platform;

/// <summary>Faint paw prints on the part of the window that the canvas leaves free.</summary>
sealed class Surround : Node
{
    const float Spacing = 220;
    const float PawSize = 72;

    Vector2 canvasSize;

    public Surround() => Opacity = 0.06f;

    /// <summary>Lays the prints out anew when either size, in canvas units, has changed.</summary>
    public void Fill(Vector2 window, Vector2 canvas)
    {
        if ((Size, canvasSize) == (window, canvas))
            return;
        (Size, canvasSize) = (window, canvas);
        while (Children is [.., var old])
            old.DestroyNow();

        var covered = new Rect(Vector2.Zero, canvas + new Vector2(PawSize));
        var reach = Vector2.Round(window / Spacing / 2);
        for (float row = -reach.Y; row <= reach.Y; row++)
        {
            for (float column = -reach.X - row % 2 / 2; column <= reach.X; column++)
            {
                var place = new Vector2(column, row) * Spacing;
                if (Bounds.Contains(place) && !covered.Contains(place))
                    Add(Ui.Picture("Images/Common/paw", PawSize).At(place));
            }
        }
    }
}

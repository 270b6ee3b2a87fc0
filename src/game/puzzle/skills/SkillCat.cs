namespace PebbleCat.Game;

/// <summary>The cat that rushes in for its skill and runs over the cells that it takes.</summary>
public sealed class SkillCat : Node
{
    public static readonly Vector2 Spot = new(0, 560);

    static readonly Vector2 Wings = Spot with { X = 900 };

    /// <summary>It shrinks on the board, so that it hides little of what it takes.</summary>
    const float ScaleOnBoard = 0.55f;

    readonly Image picture;

    public SkillCat() => this.At(Wings).Hidden().Add(picture = Ui.Picture(null, 340));

    /// <param name="reached">Told each cell as the cat gets there.</param>
    public IEnumerable<Wait> Sweep(string catId, int[] cells, Action<int> reached)
    {
        picture.Path = CatPictures.Icon(catId);
        Show();
        yield return Go(Spot, 0.2f);
        this.Motion.ChangeLocalPosition(0.2f, Spot + new Vector2(0, 30), revertFlag: true, loopFlag: true);
        yield return Wait.Seconds(0.4f);
        yield return Go(Spot, 0.2f);

        foreach (int cell in cells)
        {
            yield return Go(BoardView.getCanvasPositionByBlockIndex(cell), 0.15f, ScaleOnBoard);
            reached(cell);
        }
        Go(Spot, 0.2f);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>It waits beyond the edge of the screen for the next skill.</summary>
    public void Leave() => Go(Wings, 1);

    Wait Go(Vector2 place, float seconds, float scale = 1)
    {
        this.Motion.ChangeLocalPosition(seconds, place);
        this.Motion.ChangeLocalScale(seconds, scale);
        return Wait.Seconds(seconds);
    }
}

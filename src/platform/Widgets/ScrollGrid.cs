namespace PebbleCat.Platform;

/// <summary>A scrolling grid that makes a cell when it first comes into view, and hides it while out of view.</summary>
public sealed class ScrollGrid : ScrollView
{
    const float BottomMargin = 24;

    readonly int columns;
    readonly Vector2 pitch;
    readonly float top;
    readonly Func<int, Node> makeCell;
    readonly Node?[] cells;

    /// <param name="pitch">The distance between neighbouring cells.</param>
    /// <param name="top">Room above the first row, for the owner to fill through <see cref="ScrollView.Content"/>.</param>
    public ScrollGrid(Vector2 size, int columns, Vector2 pitch, int count, Func<int, Node> makeCell, float top = 24)
        : base(size.X, size.Y)
    {
        (this.columns, this.pitch, this.top, this.makeCell, cells) = (columns, pitch, top, makeCell, new Node?[count]);
        ContentHeight = top + (count + columns - 1) / columns * pitch.Y + BottomMargin;
    }

    /// <summary>A cell by its number, made now if need be.</summary>
    public Node this[int index]
    {
        get
        {
            if (cells[index] is { } made)
                return made;
            var cell = cells[index] = makeCell(index).At((index % columns - (columns - 1) / 2f) * pitch.X, -Depth(index));
            Content.Add(cell);
            return cell;
        }
    }

    protected internal override void Start() => ShowCellsInView();

    protected internal override void Update()
    {
        base.Update();
        ShowCellsInView();
    }

    float Depth(int index) => top + (index / columns + 0.5f) * pitch.Y;

    void ShowCellsInView()
    {
        float middle = Content.Position.Y + Size.Y / 2, reach = (Size.Y + pitch.Y) / 2;
        for (int i = 0; i < cells.Length; i++)
        {
            if (Math.Abs(Depth(i) - middle) < reach)
                this[i].Show();
            else
                cells[i]?.Hide();
        }
    }
}

namespace PebbleCat.Platform;

// These place their children once, by the sizes those have now, and are as large as what they hold.
public static partial class Ui
{
    /// <summary>Left to right, centred.</summary>
    public static Node Row(float gap, params IEnumerable<Node?> children) => Line(Vector2.UnitX, gap, children);

    /// <summary>Top to bottom, centred.</summary>
    public static Node Column(float gap, params IEnumerable<Node?> children) => Line(-Vector2.UnitY, gap, children);

    /// <summary>Row by row from the top left, each child in the middle of its cell.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children)
    {
        Node[] cells = [.. children];
        int rows = (cells.Length + columns - 1) / columns;
        return Group(columns * cellWidth, rows * cellHeight).With(cells.Select((cell, i) =>
            cell.At((i % columns - (columns - 1) / 2f) * cellWidth, ((rows - 1) / 2f - i / columns) * cellHeight)));
    }

    /// <summary>A column in a scroll view.</summary>
    public static ScrollView List(float width, float height, float gap, params IEnumerable<Node?> items) =>
        new ScrollView(width, height).Holding(Column(gap, items));

    static Node Line(Vector2 direction, float gap, IEnumerable<Node?> children)
    {
        var line = Group(children);
        var along = Vector2.Abs(direction);
        float length = -gap;
        foreach (var child in line.Children)
        {
            float extent = Vector2.Dot(child.Size, along);
            child.Position = direction * (length + gap + extent / 2) - child.Bounds.Center;
            length += gap + extent;
            line.Size = Vector2.Max(line.Size, Vector2.Max(child.Size, along * length));
        }
        foreach (var child in line.Children)
            child.Position -= direction * length / 2;
        return line;
    }
}

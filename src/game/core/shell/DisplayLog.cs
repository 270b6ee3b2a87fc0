namespace PebbleCat.Game;

/// <summary>A running log: it keeps the latest lines and follows the newest.</summary>
public sealed class DisplayLog : Node
{
    const int Capacity = 200;

    readonly DocumentView view;
    readonly Queue<string> lines = [];
    bool hasNews;

    public DisplayLog(float width, float height) => Add(view = new DocumentView(width, height));

    public void Append(string line)
    {
        if (lines.Count == Capacity)
            lines.Dequeue();
        lines.Enqueue(line);
        hasNews = true;
    }

    // Laid out here rather than in Append, so that a hidden log costs nothing.
    protected override void Update()
    {
        if (!hasNews)
            return;
        hasNews = false;
        view.Text = string.Join('\n', lines);
        view.NormalizedPosition = 0;
    }
}

/*
 * Builds a button from a full-size lip and a smaller pill on Face, which holds everything that
 * moves when pressed. The constructor lays out the parts, and Repaint then derives their colours
 * from Color and Active whenever either is set.
 */
namespace PebbleCat.Platform;

/// <summary>The game's standard button: a coloured pill on a darker lip, into which it sinks.</summary>
public sealed class PillButton : Button
{
    const float Lip = 12;
    const float Rim = 6;

    readonly Shape lip;
    readonly Shape top;
    readonly Shape highlight;

    public PillButton(string text, Action onTap, Color color, Vector2 size) : base(onTap)
    {
        Size = size;
        float radius = Math.Min(size.Y / 2, 64);
        var topSize = size - new Vector2(2 * Rim, 2 * Rim + Lip);

        Add(lip = Ui.Box(size.X, size.Y, color, radius, Rim));
        Face.Add(
            top = Ui.Box(topSize.X, topSize.Y, color, radius - Rim),
            highlight = Ui.Box(Math.Min(46, size.Y * 0.34f), 9, Color.White.WithAlpha(0.55f), Shape.Round)
                .At(-topSize.X / 2 + radius * 0.8f, topSize.Y / 2 - radius * 0.36f).Turned(24),
            Label = Ui.Text(text, TextStyle.Outlined.Sized(Math.Min(52, size.Y * 0.42f)), size.X - radius - 24, topSize.Y - 6));
        // The lip was added after Face, so without this it would cover the pill.
        Face.BringToFront();
        // Runs Repaint, which needs the lip, the top and the label to exist already.
        Color = color;
        ShowPressed(false);
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>An inactive button is grey but still calls its handler, which refuses with a sound.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Repaint();
        }
    } = true;

    /// <summary>Puts a picture before the text.</summary>
    public PillButton WithIcon(string path)
    {
        float side = Math.Min(top.Size.Y - 14, 110);
        highlight.Hide();
        Face.Add(Ui.Picture(path, side).At(-top.Size.X / 2 + side / 2 + 26, 0));
        // The right edge stays put while the left moves in by the icon's side plus 8. At height
        // 124 the top is 100 high and the icon 86, so the label shifts 47 and loses 94.
        Label.At(side / 2 + 4, 0).Sized(Label.Size.X - side - 8, Label.Size.Y);
        return this;
    }

    /// <summary>
    /// Face moves from 6 above the centre to 4 below, so 2 units of the lip still show beneath the
    /// rim.
    /// </summary>
    protected override void ShowPressed(bool pressed) => Face.Position = new(0, pressed ? -Lip / 2 + 2 : Lip / 2);

    void Repaint()
    {
        var color = Active ? Color : Color.Hex(0xd9d2c7);
        top.Fill = color;
        lip.Fill = color.Darker(0.3f);
        Label.Style = Label.Style with { Outline = color.Darker(Active ? 0.42f : 0.26f) };
    }
}

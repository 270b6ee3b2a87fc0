/*
 * Wraps one label in a scroll view and refits the scrolled height whenever Text is set.
 */
namespace PebbleCat.Game;

/// <summary>A long text that scrolls.</summary>
public sealed class DocumentView : ScrollView
{
    readonly Label textObject;

    public DocumentView(float width, float height, string text = "") : base(width, height)
    {
        Content.Add(textObject = Ui.Text("", TextStyle.Document, width - 80, 0).At(0, -24));
        // Goes through the setter so that the first text is measured too.
        Text = text;
    }

    /// <summary>A new text starts at the top.</summary>
    public string Text
    {
        get => textObject.Text;
        set
        {
            textObject.Text = value;
            // Measured after the assignment above, because the height depends on the new text.
            ContentHeight = textObject.PreferredSize.Y + 120;
            NormalizedPosition = 1;
        }
    }
}

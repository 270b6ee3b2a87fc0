/*
 * Builds the card for one script entry: the template sets its height, and the speaker sets the
 * text colour and the name tag. DialogueScreen stacks bubbles by their Size and asks Typewriter
 * whether the text is complete before it accepts the next tap.
 */
namespace PebbleCat.Game;

/// <summary>One line of the dialogue, with its speaker's name on a tag. The origin is the middle of its top edge.</summary>
public sealed class StoryBubble : Node
{
    const float Width = 980;

    /// <summary>
    /// A template used in a script needs an entry here, or the lookup in the constructor throws.
    /// </summary>
    static readonly Dictionary<string, float> Heights = new()
    {
        ["StoryText01"] = 150,
        ["StoryText02"] = 210,
        ["StoryText03"] = 150,
        ["StoryText04"] = 210,
        ["StoryText05"] = 256,
        ["StoryText06"] = 290,
    };

    public StoryBubble(StoryEntry line)
    {
        (Size, Pivot) = (new(Width, Heights[line.Template]), Edge.Top);
        // Narration has a null speaker, so it gets the ordinary text colour and no tag.
        var style = TextStyle.Body.Sized(44).Left.Colored(line.Speaker == Speaker.System ? Palette.Orange : Palette.Text);
        Add(Ui.Card(Width, Size.Y, Color.White, radius: 48).At(Edge.Center, 0, 0).With(
            Typewriter = new StoryText(
                Ui.Text(line.Text, style, Width - 120, Size.Y - 56).At(-8, -8),
                Ui.Picture("Images/Common/arrow", 64).Turned(-90).At(Width / 2 - 64, 14 - Size.Y / 2)),
            line.Speaker is { } speaker ? NameTag(speaker).At(Edge.TopLeft, 170, 6) : null));
    }

    public StoryText Typewriter { get; }

    static Shape NameTag(Speaker speaker) => speaker switch
    {
        Speaker.Yuna => Ui.Tag(Tr("ユナ", "Yuna"), Palette.Teal, 260, 64),
        Speaker.Cat => Ui.Tag(Tr("小石ネコ", "Pebble Cat"), Palette.Pink, 260, 64),
        _ => Ui.Tag(Tr("システム", "System"), Palette.Orange, 260, 64),
    };
}

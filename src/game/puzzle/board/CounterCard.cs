namespace PebbleCat.Game;

/// <summary>The card beside the skills that counts the moves or the seconds down. It turns red near the end.</summary>
public sealed class CounterCard : Node
{
    readonly Label textObject;
    readonly int lowCount;
    int? shown;

    public CounterCard(string caption, int lowCount)
    {
        (this.lowCount, Position) = (lowCount, new(394, PlayField.RowY + 2));
        Add(Ui.Card(210, 134).With(
            Ui.Text(caption, TextStyle.Strong.Sized(34).Colored(Palette.Orange), 180).At(0, 36),
            textObject = Ui.Text("", TextStyle.Strong.Sized(72), 180).At(0, -18)));
    }

    public void changeCount(int count)
    {
        if (count == shown)
            return;
        if (shown is not null)
            textObject.Emphasize.MotionStart(0.2f, 1.25f, 1);
        (shown, textObject.Text, textObject.Color) = (count, $"{count}", count <= lowCount ? Palette.Red : Palette.Outline);
    }
}

namespace PebbleCat.Game;

/// <summary>One of several things to choose from, ticked while it is the chosen one.</summary>
public sealed class ChoiceCell : Button
{
    readonly Func<bool> isChosen;
    readonly Image tick;

    public ChoiceCell(Node content, Action onTap, Func<bool> isChosen) : base(onTap)
    {
        (this.isChosen, Size) = (isChosen, content.Size);
        Face.Add(content, tick = Ui.Picture("Images/Common/check", 80).At(Edge.TopRight, -26, -26).ShownIf(isChosen()));
    }

    protected override void Update() => tick.Visible = isChosen();
}

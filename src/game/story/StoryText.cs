namespace PebbleCat.Game;

/// <summary>Types a label's text out, from when it is first shown, and then offers an arrow to go on with.</summary>
public sealed class StoryText : Node
{
    readonly Label textObject;
    readonly Node? nextIconObject;
    float accumulatedTime;
    float displaySpeed = 0.01f;
    bool displayCompleteFlag;

    public StoryText(Label label, Node? arrow = null)
    {
        Add(textObject = label, nextIconObject = arrow?.Hidden());
        textObject.VisibleLength = 0;
    }

    public bool IsDisplayComplete() => displayCompleteFlag;

    /// <summary>Sets the seconds that each character takes.</summary>
    public void ChangeDisplaySpeed(float displaySpeed) => this.displaySpeed = displaySpeed;

    public void FinishReading() => nextIconObject?.Hide();

    protected override void Update()
    {
        if (displayCompleteFlag)
            return;

        accumulatedTime += Clock.DeltaTime;
        textObject.VisibleLength = Math.Min((int)(accumulatedTime / displaySpeed), textObject.Length);
        displayCompleteFlag = textObject.VisibleLength == textObject.Length;
        if (displayCompleteFlag && nextIconObject is { } arrow)
        {
            arrow.Show();
            arrow.Motion.ChangeLocalPosition(0.4f, arrow.Position - new Vector2(0, 20), revertFlag: true, loopFlag: true);
        }
    }
}

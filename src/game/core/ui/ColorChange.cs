namespace PebbleCat.Game;

/// <summary>Fades its node's colour or makes it blink; <see cref="Tween{T}"/> explains the flags.</summary>
public sealed class ColorChange : Component
{
    readonly Tween<Color> fade = new(Color.Lerp, SetColor);
    bool blinkFlag;
    float blinkTime;
    byte restingAlpha;

    /// <summary>Fades a shape's fill, or any other node's tint.</summary>
    public void ChangeImageColor(
        float movingTime, Color targetColor, bool revertFlag = false, bool loopFlag = false, bool destroyFlag = false) =>
        fade.Begin(ColorOf(Node), movingTime, targetColor, revertFlag, loopFlag, destroyFlag);

    /// <summary>Fades a label's text colour.</summary>
    public void ChangeTextColor(
        float movingTime, Color targetColor, bool revertFlag = false, bool loopFlag = false, bool destroyFlag = false) =>
        ChangeImageColor(movingTime, targetColor, revertFlag, loopFlag, destroyFlag);

    /// <summary>Stops a fade and puts the colour back that it started from.</summary>
    public void StopChangeColor() => fade.Rewind(Node);

    /// <summary>Fades the node and its children in and out once a second.</summary>
    public void BlinkImage()
    {
        StopBlink();
        (blinkFlag, blinkTime, restingAlpha) = (true, 0, Node.Tint.A);
    }

    public void BlinkText() => BlinkImage();

    public void StopBlink()
    {
        if (blinkFlag)
            Node.Tint = Node.Tint with { A = restingAlpha };
        blinkFlag = false;
    }

    protected override void Update()
    {
        fade.Advance(Node);
        if (!blinkFlag)
            return;

        blinkTime += Clock.DeltaTime;
        if (blinkTime >= 1)
            blinkTime = 0;
        Node.Tint = Node.Tint with { A = (byte)Math.Min(255, Math.Min(blinkTime, 1 - blinkTime) * 255 * 4) };
    }

    static Color ColorOf(Node node) => node switch
    {
        Label label => label.Color,
        Shape shape => shape.Fill,
        _ => node.Tint,
    };

    static void SetColor(Node node, Color color)
    {
        if (node is Label label)
            label.Color = color;
        else if (node is Shape shape)
            shape.Fill = color;
        else
            node.Tint = color;
    }
}

namespace PebbleCat.Game;

/// <summary>A pop: the node grows to a peak in the first half of the time and settles on its end scale in the second.</summary>
public sealed class Emphasize : Component
{
    float movingTime;
    float maxScale;
    float endScale;
    float accumulatedTime;
    Vector2 startScale;

    public bool movingFlag { get; private set; }

    public void MotionStart(float movingTime, float maxScale, float endScale)
    {
        (this.movingTime, this.maxScale, this.endScale) = (movingTime, maxScale, endScale);
        (movingFlag, accumulatedTime, startScale) = (true, 0, Node.Scale);
    }

    /// <summary>Leaves the scale where it is.</summary>
    public void StopMotion() => movingFlag = false;

    protected override void Update()
    {
        if (!movingFlag)
            return;

        accumulatedTime += Clock.DeltaTime;
        movingFlag = accumulatedTime < movingTime;
        float halves = movingFlag ? 2 * accumulatedTime / movingTime : 2;
        Node.Scale = halves <= 1
            ? Vector2.Lerp(startScale, new(maxScale), halves)
            : new(float.Lerp(maxScale, endScale, halves - 1));
    }
}

namespace PebbleCat.Game;

/// <summary>
/// One value going linearly to a target and, if asked, back again: once with <c>revertFlag</c>, for ever with
/// <c>loopFlag</c>. With <c>destroyFlag</c> the node is destroyed when the tween ends.
/// </summary>
public sealed class Tween<T>(Func<T, T, float, T> lerp, Action<Node, T> apply) where T : struct
{
    T start;
    T target;
    float movingTime;
    float accumulatedTime;
    bool revertFlag;
    bool loopFlag;
    bool destroyFlag;
    bool revertingFlag;

    public bool movingFlag { get; private set; }

    /// <summary>Leaves the value where it is.</summary>
    public void StopMotion() => movingFlag = false;

    internal void Begin(T from, float time, T to, bool revert, bool loop, bool destroy)
    {
        (start, target, movingTime, revertFlag, loopFlag, destroyFlag) = (from, to, time, revert, loop, destroy);
        (movingFlag, revertingFlag, accumulatedTime) = (true, false, 0);
    }

    internal void Rewind(Node node)
    {
        if (movingFlag)
            apply(node, start);
        StopMotion();
    }

    internal void Advance(Node node)
    {
        if (!movingFlag)
            return;

        accumulatedTime += Clock.DeltaTime;
        var (from, to) = revertingFlag ? (target, start) : (start, target);
        if (movingTime > 0 && accumulatedTime <= movingTime)
        {
            apply(node, lerp(from, to, accumulatedTime / movingTime));
            return;
        }

        apply(node, to);
        accumulatedTime = 0;
        movingFlag = loopFlag || (revertFlag && !revertingFlag);
        revertingFlag = !revertingFlag;
        if (!movingFlag && destroyFlag)
            node.Destroy();
    }
}

/// <summary>Gives every node its tweens, attached on first use.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Motion Motion => node.GetOrAddComponent<Motion>();

        public ColorChange ColorChange => node.GetOrAddComponent<ColorChange>();

        public Emphasize Emphasize => node.GetOrAddComponent<Emphasize>();

        /// <summary>Shows the node, growing from nothing. A sequence may yield the result to wait until it is whole.</summary>
        public Wait PopIn(float seconds = 0.3f)
        {
            node.Scaled(0).Motion.ChangeLocalScale(seconds, 1);
            node.Show();
            return Wait.Seconds(seconds);
        }
    }
}

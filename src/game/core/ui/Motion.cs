/*
 * Holds separate tweens for position, angle and scale, so one node can move, turn and scale at
 * once with different times and flags. Each Change method only begins its tween from the node's
 * present value; Update then advances all three, and each writes to the node through the setter it
 * was built with.
 */
namespace PebbleCat.Game;

/// <summary>Moves, turns and scales its node, each from where it is now; <see cref="Tween{T}"/> explains the flags.</summary>
public sealed class Motion : Component
{
    /// <summary>
    /// The lambda captures nothing; Update hands the node to Advance instead.
    /// </summary>
    public Tween<Vector2> localPosition { get; } = new(Vector2.Lerp, static (node, value) => node.Position = value);

    public Tween<float> localAngles { get; } = new(float.Lerp, static (node, value) => node.Angle = value);

    public Tween<Vector2> localScale { get; } = new(Vector2.Lerp, static (node, value) => node.Scale = value);

    public void ChangeLocalPosition(
        float movingTime, Vector2 targetPosition, bool revertFlag = false, bool loopFlag = false, bool destroyFlag = false) =>
        localPosition.Begin(Node.Position, movingTime, targetPosition, revertFlag, loopFlag, destroyFlag);

    public void ChangeLocalAngles(
        float movingTime, float targetAngles, bool revertFlag = false, bool loopFlag = false, bool destroyFlag = false) =>
        localAngles.Begin(Node.Angle, movingTime, targetAngles, revertFlag, loopFlag, destroyFlag);

    public void ChangeLocalScale(
        float movingTime, Vector2 targetScale, bool revertFlag = false, bool loopFlag = false, bool destroyFlag = false) =>
        localScale.Begin(Node.Scale, movingTime, targetScale, revertFlag, loopFlag, destroyFlag);

    /// <summary>
    /// Scales both axes alike: 1.2 becomes the vector (1.2, 1.2).
    /// </summary>
    public void ChangeLocalScale(
        float movingTime, float targetScale, bool revertFlag = false, bool loopFlag = false, bool destroyFlag = false) =>
        ChangeLocalScale(movingTime, new Vector2(targetScale), revertFlag, loopFlag, destroyFlag);

    /// <summary>Stops every channel where it is.</summary>
    public void StopMotion()
    {
        // Nothing is rewound, unlike ColorChange.StopChangeColor, so a node halted midway keeps
        // its partial position, angle and scale.
        localPosition.StopMotion();
        localAngles.StopMotion();
        localScale.StopMotion();
    }

    protected override void Update()
    {
        localPosition.Advance(Node);
        localAngles.Advance(Node);
        localScale.Advance(Node);
    }
}

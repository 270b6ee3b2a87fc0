namespace PebbleCat.Desktop;

/// <summary>
/// Passes the left button on to the game as one press and one release each time it is pressed.
/// </summary>
/// <remarks>
/// On X11, SDL hears a click both from the mouse itself and from the pointer that the mouse drives. The two usually come
/// interleaved, and SDL counts them once. But a window manager that holds each click to focus the window lets the mouse's
/// press and release through first and the pointer's only after, and then SDL reports a quick click twice, a moment
/// apart. A press that comes back at the very point where the last one ended, sooner than a finger can press again, is
/// that press reported again; it and its release are dropped. So is a second press as soon while the button is still
/// down, where the copy comes before the first release.
/// </remarks>
public sealed class LeftButton(InputRouter input)
{
    /// <summary>No finger presses a button twice in this time, while the copy of a click follows it within a millisecond.</summary>
    const ulong Echo = 50_000_000;

    ulong pressedAt;
    Vector2? releasedAt;
    bool isDown, isEcho;

    /// <param name="time">When the window reported the press, in nanoseconds.</param>
    public void Press(ulong time, Vector2 point)
    {
        isEcho = time - pressedAt < Echo && (isDown || releasedAt == point);
        if (isEcho)
            return;
        (pressedAt, releasedAt, isDown) = (time, null, true);
        input.PointerDown(point);
    }

    public void Release(Vector2 point)
    {
        if (isEcho)
        {
            isEcho = false;
            return;
        }
        (releasedAt, isDown) = (point, false);
        input.PointerMove(point);
        input.PointerUp();
    }
}

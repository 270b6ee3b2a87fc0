namespace PebbleCat.Platform;

public enum Key
{
    Space,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,
}

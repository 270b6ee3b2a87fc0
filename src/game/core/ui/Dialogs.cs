namespace PebbleCat.Game;

/// <summary>The two popups that only say something. Like every popup they start hidden.</summary>
public static class Dialogs
{
    const float Width = 940;

    /// <summary>A message, under a picture if one is given, and the round close button.</summary>
    public static Popup Notice(string title, string message, Action onClose, string? picture = null) =>
        Notice(title, message, onClose, Picture(picture));

    /// <summary>A message under a picture that the caller has made, such as the player's new icon.</summary>
    public static Popup Notice(string title, string message, Action onClose, Node? picture) =>
        Around(title, picture, message, null).Closable(onClose);

    /// <summary>A question with a way out on the left and the action on the right.</summary>
    public static Popup Confirm(string title, string message, PillButton decline, PillButton accept, string? picture = null) =>
        Around(title, Picture(picture), message, Ui.Row(36, decline, accept));

    static Node? Picture(string? path) => path is null ? null : Ui.Picture(path, 200);

    static Popup Around(string title, Node? picture, string message, Node? buttons)
    {
        var content = Ui.Column(44,
            picture,
            Ui.Paragraph(message, TextStyle.Body, Width - 120),
            buttons);
        return Ui.Popup(title, Width, Math.Max(340, content.Size.Y + 200), content.At(0, -16));
    }
}

namespace PebbleCat.Game;

/// <summary>Opens web pages. Where no browser starts, the player is shown the address to open by hand.</summary>
public static class Links
{
    public static void Open(string url)
    {
        // Kept in front of every scene, as the update prompt opens its page on the way to the next one, and the
        // system's answer can come after the player has moved on.
        Device.OpenUrl(url, () => Scenes.Keep(new LinkPopup(url)));
    }
}

/// <summary>Says that a page could not be opened, and gives its address to read or copy.</summary>
public sealed class LinkPopup : Modal
{
    const float Width = 960, TextWidth = 820;

    readonly string url;
    readonly PillButton copyButtonObject;

    public LinkPopup(string url) : base(Tr("ページを開けませんでした", "Could Not Open the Page"), Width, Content(url, null).Size.Y + 220)
    {
        this.url = url;
        copyButtonObject = Ui.Button(Tr("コピー", "Copy"), CopyAddress, 420, 104).WithIcon("Images/Common/copy");
        Panel.Add(Content(url, copyButtonObject).At(0, -16));
        this.Closable(CloseLinkPopup);
    }

    /// <summary>The message, the address and the copy button; made once without the button to size the panel.</summary>
    static Node Content(string url, Node? copyButton)
    {
        var address = Ui.Paragraph(url, TextStyle.Small.Colored(Palette.Outline), TextWidth);
        return Ui.Column(36,
            Ui.Paragraph(Tr("ブラウザーを起動できませんでした。\nこのアドレスをブラウザーで開いてください。",
                "No web browser could be started.\nOpen this address in one:"), TextStyle.Body, TextWidth),
            Ui.Well(TextWidth + 60, address.Size.Y + 40).With(address),
            copyButton ?? Ui.Group(420, 104));
    }

    void CopyAddress()
    {
        Sound.Tap.Play();
        Device.Clipboard = url;
        copyButtonObject.Text = Tr("コピー済み", "Copied");
    }

    void CloseLinkPopup()
    {
        Sound.Close.Play();
        CloseModal();
    }
}

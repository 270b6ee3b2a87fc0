/*
 * Builds the card of one notice in its constructor. The link is checked first, because the width
 * of the text and the presence of the arrow button, which calls LinkClick, depend on it.
 */
namespace PebbleCat.Game;

/// <summary>One notice. A link gets a button only when it is a web address: nothing else in title data may be opened.</summary>
public sealed class MailItem : Node
{
    const float Width = 1000;

    readonly Uri? link;

    public MailItem(PlayerData.MailData notice)
    {
        // A null or malformed link fails TryCreate, and any other scheme, such as file, is passed
        // over. Either way link stays null.
        if (Uri.TryCreate(notice.link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            link = address;

        // An unknown type falls back to "01", the short card: its text is 264 - 130 = 134 high,
        // against 206 for the other two.
        string boxType = notice.box_type is "02" or "03" ? notice.box_type : "01";
        Size = new(Width, boxType == "01" ? 264 : 336);
        Add(Ui.Card(Width, Size.Y),
            Ui.Disc(168, Palette.Sand, outline: 0).With(Ui.Picture($"Images/Mail/notice{boxType}", 130)).At(-390, 0),
            Ui.Text(notice.title, TextStyle.Strong.Sized(44).Colored(Palette.Teal).Left, 750).At(Edge.Top, 95, -58),
            Ui.Rule(750).At(Edge.Top, 95, -100),
            Ui.Text(notice.text, TextStyle.Body.Sized(38).Left with { Rich = true }, link is null ? 750 : 650, Size.Y - 130)
                .Pivoted(Edge.Left).At(-280, -46),
            link is null ? null : Ui.PictureButton("Images/Common/arrow", LinkClick, 100).At(425, -46));
    }

    void LinkClick()
    {
        Sound.Tap.Play();
        Links.Open(link!.AbsoluteUri);
    }
}

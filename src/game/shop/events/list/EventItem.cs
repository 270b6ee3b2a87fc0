/*
 * Builds one entry of the event list from its EventListing: the banner with title and cats, the
 * blurb, and the end-date and NEW tags where they apply. The whole entry is the button. A tap runs
 * EventStart, which has the listing open its scene and then marks the event as started.
 */
namespace PebbleCat.Game;

/// <summary>An entry of the event list, named "Event" and its number: a banner with its cats, over a line about it.</summary>
public sealed class EventItem : Button
{
    const float BannerY = 44, FootY = -152;

    public EventItem(int eventNo) : this(eventNo, EventListing.Of(eventNo)) { }

    EventItem(int eventNo, EventListing listing) : base(() => EventStart(eventNo, listing))
    {
        (Name, Size) = ($"Event{eventNo}", new(992, 420));
        var endDate = listing.EndDate == "" ? null : EndDateTag(listing.EndDate);
        // The blurb gives up the tag's width to keep the two apart. With a tag W wide, the blurb
        // ends at -456 + 910 - W = 454 - W and the tag begins at 466 - W, 12 further on.
        float blurbWidth = 910 - (endDate?.Size.X ?? 0);
        Face.Add(
            Ui.Card(Size.X, Size.Y, radius: 52),
            Ui.Picture($"Images/Event/event{eventNo}").At(0, BannerY).With(
                Ui.Text(listing.Title, TextStyle.Outlined.Sized(60) with { OutlineWidth = 9 }, 470, 200).At(-205, 12),
                Ui.Row(-60, listing.CatIds.Select(catId => Ui.Picture(CatPictures.Full(catId), 250))).At(245, -4)),
            Ui.Text(listing.Blurb, TextStyle.Strong.Sized(38).Left, blurbWidth).Pivoted(Edge.Left).At(-456, FootY),
            endDate?.At(466 - endDate.Size.X / 2, FootY),
            EventCalendar.IsNew(eventNo) ? NewMark().At(-412, 186) : null);
    }

    static void EventStart(int eventNo, EventListing listing)
    {
        Sound.Tap.Play();
        listing.Open();
        EventCalendar.MarkStarted(eventNo);
    }

    static Shape EndDateTag(string text)
    {
        var line = new PriceTag("Images/Common/clock", text, TextStyle.Light.Sized(34));
        return Ui.Box(line.Size.X + 44, 68, Palette.Teal, Shape.Round, 5).With(line);
    }

    static Shape NewMark()
    {
        var mark = Ui.Tag("NEW", Palette.Pink, 170, 70).Turned(8);
        mark.ColorChange.BlinkText();
        return mark;
    }
}

namespace PebbleCat.Game;

/// <summary>The frame of an event's screen, which closes back to the event list.</summary>
public static class EventPage
{
    public static Page Of(string title, params IEnumerable<Node?> children) => Page.Plain(title, CloseModal, children);

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("Event");
    }
}

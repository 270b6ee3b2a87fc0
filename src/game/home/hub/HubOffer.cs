namespace PebbleCat.Game;

/// <summary>What the hub advertises once in each run of the game.</summary>
public abstract record HubOffer
{
    /// <param name="roll">1 tries a gem pack and 2 the legend offer; failing those it is the month's event.</param>
    public static HubOffer Pick(int roll, DateTime today) => roll switch
    {
        1 when !GemPack.Beginner.IsSoldOut => new Gems(GemPack.Beginner),
        1 when !GemPack.Celebration.IsSoldOut && GemPack.IsCelebrationOffered => new Gems(GemPack.Celebration),
        2 when EventCalendar.IsLegendOfferOn => new Draw(EventNo.LegendOffer),
        _ when today.Day <= EventCalendar.DiscoverLastDay => new Draw(EventCalendar.PickUpOn(today)),
        _ => new Draw(EventCalendar.DiscoverOn(today)),
    };

    /// <summary>Goes to where it is sold.</summary>
    public abstract void Open();

    public sealed record Gems(GemPack Pack) : HubOffer
    {
        public override void Open() => Scenes.Load("Shop");
    }

    public sealed record Draw(int EventNo) : HubOffer
    {
        public override void Open() => EventListing.Of(EventNo).Open();
    }
}

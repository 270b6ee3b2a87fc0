namespace PebbleCat.Game;

/// <summary>What the hub advertises once in each run of the game.</summary>
public abstract record HubOffer
{
    const string CelebrationPackStage = "stage0180";

    /// <param name="roll">1 tries a gem pack and 2 the legend offer; failing those it is the month's event.</param>
    public static HubOffer Pick(int roll, DateTime today)
    {
        var player = PlayerData.userOtherData;
        return roll switch
        {
            1 when player.gem07PurchaseStatus != 1 => new GemPack(7),
            1 when player.gem08PurchaseStatus != 1 && player.HasCleared(CelebrationPackStage) => new GemPack(8),
            2 when player.legendPurchaseStatus != 1 => new Legend(),
            _ when today.Day <= EventCalendar.DiscoverLastDay => new PickUp(EventCalendar.PickUpOn(today)),
            _ => new Discover(EventCalendar.DiscoverOn(today)),
        };
    }

    /// <summary>Hands over what the offer's screen needs, and loads it.</summary>
    public abstract void Open();

    public sealed record GemPack(int PackNo) : HubOffer
    {
        public override void Open() => Scenes.Load("Shop");
    }

    public sealed record Legend : HubOffer
    {
        public override void Open() => Scenes.Load("Event22");
    }

    public sealed record PickUp(int EventNo) : HubOffer
    {
        /// <summary>The calendar has already handed the month's cats over.</summary>
        public override void Open() => Scenes.Load("Monthly");
    }

    public sealed record Discover(int EventNo) : HubOffer
    {
        public override void Open()
        {
            Gacha.eventNo = EventNo;
            Scenes.Load($"Event{EventNo}");
        }
    }
}

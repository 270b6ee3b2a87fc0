namespace PebbleCat.Game;

/// <summary>The pack of a discover event: gems, the event's cat, a ticket for eleven draws, and a wallpaper.</summary>
public sealed class DiscoverPack
{
    public const int Gems = 5000;

    const int Yen = 9800;

    readonly int eventNo;

    DiscoverPack(int eventNo) => this.eventNo = eventNo;

    public string Picture => $"Images/Shop/discover_pack{eventNo}";

    public string TicketPicture => $"Images/Shop/discover_ticket{eventNo}";

    public string WallpaperPicture => RoomPictures.Background($"background{eventNo - 9:D2}");

    public string CatId => GachaEvent.Of(eventNo).Cat1Id;

    public bool IsBought => Goods.WallpaperStatus == 1;

    public ref int Tickets => ref eventNo == 18 ? ref Player.event18TicketCount
        : ref eventNo == 19 ? ref Player.event19TicketCount
        : ref eventNo == 20 ? ref Player.event20TicketCount
        : ref Player.event21TicketCount;

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    (int WallpaperStatus, Action Grant) Goods => eventNo switch
    {
        18 => (Player.background09Status, PlayerData.getEvent18Item),
        19 => (Player.background10Status, PlayerData.getEvent19Item),
        20 => (Player.background11Status, PlayerData.getEvent20Item),
        _ => (Player.background12Status, PlayerData.getEvent21Item),
    };

    /// <summary>Null for an event of any other kind.</summary>
    public static DiscoverPack? Of(int eventNo) => EventNo.IsDiscover(eventNo) ? new(eventNo) : null;

    /// <summary>Gives the goods, without saving. The gems come only with the pack's own product.</summary>
    public void Grant(string productId)
    {
        if (productId == Products.EventPack)
            PlayerData.AddGem("pack", Gems, Yen);
        Goods.Grant();
    }
}

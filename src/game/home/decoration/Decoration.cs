namespace PebbleCat.Game;

/// <summary>In the order of the tabs.</summary>
public enum DecorationKind
{
    Interior,
    Background,
    Cup,
}

/// <summary>One item of the decoration catalogue, with its price and the rule of who owns it.</summary>
public sealed class Decoration
{
    public const string NoFurniture = "none";

    /// <summary>The player's status field for this item; null for one that is free or kept in the inventory.</summary>
    readonly StatusField? status;

    Decoration(string id, StatusField? status = null, int coins = 0, int gems = 0) =>
        (Id, this.status, CoinPrice, GemPrice) = (id, status, coins, gems);

    delegate ref int StatusField();

    public static IReadOnlyList<Decoration> Interiors { get; } =
    [
        new(NoFurniture),
        new("interior01"),
        new("interior02", () => ref Player.interior02Status, coins: 10_000),
        .. ForGems("interior", 3, 8, gems: 680),
    ];

    public static IReadOnlyList<Decoration> Backgrounds { get; } =
    [
        new("background01"),
        new("background02", () => ref Player.background02Status, coins: 5_000),
        .. ForGems("background", 3, 6, gems: 280),
        .. ForGems("background", 7, 8, gems: 680),
        // These come only with the packs of the discover events.
        new("background09", () => ref Player.background09Status),
        new("background10", () => ref Player.background10Status),
        new("background11", () => ref Player.background11Status),
        new("background12", () => ref Player.background12Status),
    ];

    public static IReadOnlyList<Decoration> Cups { get; } =
    [
        new("cup01"),
        new("cup02", () => ref Player.cup02Status, coins: 5_000),
        new("cup03", () => ref Player.cup03Status, coins: 5_000),
        new("cup04", () => ref Player.cup04Status, coins: 10_000),
        new("cup05", () => ref Player.cup05Status, coins: 10_000),
        new("cup06", () => ref Player.cup06Status, coins: 10_000),
        .. ForGems("cup", 7, 12, gems: 680),
    ];

    public string Id { get; }

    public int CoinPrice { get; }

    public int GemPrice { get; }

    public DecorationKind Kind => Enum.GetValues<DecorationKind>().First(kind => OfKind(kind).Contains(this));

    public int Price => CoinPrice + GemPrice;

    /// <summary><see cref="Money.Gem"/> or <see cref="Money.Coin"/>.</summary>
    public string Currency => GemPrice > 0 ? Money.Gem : Money.Coin;

    public bool IsForSale => Price > 0;

    public bool IsOwned => status is not null ? status() == 1 : !IsForSale || PlayerData.HasInventoryItem(Id);

    public bool IsAffordable => PlayerData.coin >= CoinPrice && PlayerData.gem >= GemPrice;

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    public static IReadOnlyList<Decoration> OfKind(DecorationKind kind) => kind switch
    {
        DecorationKind.Interior => Interiors,
        DecorationKind.Background => Backgrounds,
        _ => Cups,
    };

    /// <summary>A sequence that pays for the item and ends once its purchase is safely stored.</summary>
    public IEnumerable<Wait> Purchase() => GemPrice > 0 ? Wallet.BuyCatalogItem(Id, GemPrice) : PurchaseWithCoins();

    IEnumerable<Wait> PurchaseWithCoins()
    {
        status!() = 1;
        Wallet.SpendCoins(CoinPrice, Id);
        yield return Wallet.Settled;
    }

    static IEnumerable<Decoration> ForGems(string prefix, int first, int last, int gems) =>
        Enumerable.Range(first, last - first + 1).Select(number => new Decoration($"{prefix}{number:00}", gems: gems));
}

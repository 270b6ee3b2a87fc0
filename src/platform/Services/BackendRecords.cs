using System.Collections.ObjectModel;

namespace PebbleCat.Platform;

public static class Currency
{
    public const string Gems = "GM";

    /// <summary>The yen value of the paid gems that are not spent yet.</summary>
    public const string PaidYen = "JY";

    /// <summary>Only ever a price: what the store asks for a product, in yen.</summary>
    public const string RealMoney = "RM";
}

/// <param name="Token">Names this copy's turn at the account; a write with any other is refused.</param>
public sealed record BackendSession(string PlayerId, string Token = "")
{
    // The generated text would put the token in any log that prints a session.
    public override string ToString() => $"Session ({PlayerId})";
}

/// <summary>What a login does to the turn of the copy that plays the account. One copy plays it at a time.</summary>
public enum SessionUse
{
    /// <summary>Only reads: whichever copy holds the turn keeps it, and the result's session writes nothing.</summary>
    None,

    /// <summary>Takes the turn for this copy. The copy that held it finds its next write refused.</summary>
    Open,

    /// <summary>Goes on with the turn of <see cref="IBackend.Session"/>, and is refused if another copy has taken it.</summary>
    Refresh,
}

/// <summary>What a login brings back besides the account's id and login time.</summary>
[Flags]
public enum LoginInfo
{
    None = 0,
    TitleData = 1,
    UserData = 2,
    Inventory = 4,
    Currencies = 8,
    Profile = 16,
    All = TitleData | UserData | Inventory | Currencies | Profile,
}

/// <param name="CustomId">The account's only credential.</param>
/// <param name="Language">"jp" or "en": the language of the notices, terms and privacy text.</param>
public sealed record LoginRequest(string CustomId, bool CreateAccount, LoginInfo Info = LoginInfo.None, string Language = "en")
{
    public SessionUse SessionUse { get; init; }

    /// <summary>
    /// With <see cref="SessionUse.Open"/>: a key of the account's user data and the value that a look found there. The turn
    /// is taken only while the account still holds that value; otherwise the login is refused with
    /// <see cref="BackendErrorCode.DataChanged"/>.
    /// </summary>
    public (string Key, string Value)? Unchanged { get; init; }

    // The generated text would put the credential in any log that prints a request.
    public override string ToString() => $"Login ({Info})";
}

/// <param name="LastLoginTime">The time of this login, in UTC.</param>
public sealed record LoginResult(BackendSession Session, bool NewlyCreated, DateTime? LastLoginTime)
{
    public string PlayerId => Session.PlayerId;
    public IReadOnlyDictionary<string, string> TitleData { get; init; } = ReadOnlyDictionary<string, string>.Empty;
    public IReadOnlyDictionary<string, string> UserData { get; init; } = ReadOnlyDictionary<string, string>.Empty;
    public IReadOnlyDictionary<string, int> Currencies { get; init; } = ReadOnlyDictionary<string, int>.Empty;
    public IReadOnlyList<InventoryItem> Inventory { get; init; } = [];

    /// <summary>Comes with the inventory.</summary>
    public IReadOnlyList<OpenOrder> OpenOrders { get; init; } = [];

    public string? DisplayName { get; init; }
}

/// <summary>Replaces the given keys and leaves the others as they are.</summary>
public sealed record UserDataUpdate(IReadOnlyDictionary<string, string> Data, bool IsPublic = false)
{
    /// <summary>The open orders whose goods this data contains; they close in the same transaction.</summary>
    public IReadOnlyList<string> DeliveredOrderIds { get; init; } = [];

    /// <summary>What the goods in this data cost and the rewards in it bring; settled in the same transaction.</summary>
    public IReadOnlyList<GemChange> GemChanges { get; init; } = [];
}

public abstract record GemChange;

public sealed record GemPayment(int Amount) : GemChange;

/// <summary>An earned reward, whose gems the back end knows.</summary>
public sealed record RewardActivity(string PlacementId, string RewardId) : GemChange;

/// <param name="PurchaseDate">In UTC.</param>
public sealed record InventoryItem(string ItemId, DateTime? PurchaseDate = null);

/// <param name="Position">0 for the best player.</param>
/// <param name="AvatarUrl">The player's recorded battle. Another player wrote it: check it before use.</param>
public sealed record LeaderboardEntry(string PlayerId, int Position, int StatValue, string? DisplayName, string? AvatarUrl);

/// <param name="ItemClass">The name of a <see cref="ProductType"/> for what the store sells, otherwise null.</param>
/// <param name="Prices">By <see cref="Currency"/> code.</param>
/// <param name="Contents">The currencies that come with the item, by code.</param>
public sealed record CatalogItem(
    string ItemId,
    string? ItemClass,
    IReadOnlyDictionary<string, int> Prices,
    IReadOnlyDictionary<string, int> Contents);

public sealed record ItemPurchase(string CatalogVersion, string ItemId, string VirtualCurrency, int Price);

/// <param name="PurchasePrice">In hundredths of the currency's unit.</param>
/// <param name="Screen">The scene that is to hand the goods over; it is kept with the order.</param>
public sealed record PurchaseValidation(
    string CurrencyCode, uint PurchasePrice, string ReceiptJson, string Signature, string Screen);

/// <summary>A validated store purchase whose goods are not in the player's saved data yet.</summary>
/// <param name="Gems">What the validation added to <see cref="Currency.Gems"/>.</param>
public sealed record OpenOrder(string OrderId, string ProductId, string Screen, int Gems);

/// <summary>A player that a new back end starts out with, placed on one leaderboard.</summary>
public sealed record SeedPlayer(string CustomId, string DisplayName, string Statistic, int Value, string AvatarUrl);

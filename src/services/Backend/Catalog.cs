/*
 * Joins the prices and rewards of the catalog file with the ids from the settings. Items lists
 * everything for display, while the Find methods look up one id and give null when it is unknown,
 * so a caller can tell an unknown id from an amount of 0.
 */
namespace PebbleCat.Services;

/// <summary>The form of catalog.json.</summary>
internal sealed record CatalogFile(
    string Version, Product[] Products, Dictionary<string, int> GemPrices, AdRewardGems AdRewardGems);

/// <summary>Something the store sells. Its id is the app's product prefix followed by the suffix.</summary>
internal sealed record Product(string Suffix, ProductType Type, int Yen, int Gems, string TitleJp, string TitleEn);

internal sealed record AdRewardGems(int Reward01, int Reward02, int Reward03, int Room);

/// <summary>What can be bought or earned, under the ids that this deployment's settings give it.</summary>
internal sealed class Catalog(CatalogFile file, AppSettings settings)
{
    public string Version => file.Version;

    /// <summary>
    /// Built once at construction. Products are priced in real money and contain gems; gem-priced
    /// items keep their file key as id and have no contents.
    /// </summary>
    public IReadOnlyList<CatalogItem> Items { get; } =
    [
        .. file.Products.Select(product => new CatalogItem(
            settings.ProductId(product.Suffix),
            product.Type.ToString(),
            Prices: Amount(Currency.RealMoney, product.Yen),
            Contents: Amount(Currency.Gems, product.Gems))),
        .. file.GemPrices.Select(item => new CatalogItem(
            item.Key,
            ItemClass: null,
            Prices: Amount(Currency.Gems, item.Value),
            Contents: new Dictionary<string, int>())),
    ];

    /// <summary>
    /// Builds each id just as Items does, so an id listed there is found here.
    /// </summary>
    public Product? FindProduct(string productId) =>
        file.Products.FirstOrDefault(product => settings.ProductId(product.Suffix) == productId);

    public int? FindGemPrice(string itemId) => file.GemPrices.TryGetValue(itemId, out int price) ? price : null;

    /// <summary>
    /// The ids come from settings and are not constants, so guards compare them in order. A wrong
    /// placement is rejected before any reward is considered, and if two rewards shared an id the
    /// earlier would win.
    /// </summary>
    public int? FindRewardGems(string placementId, string rewardId) => rewardId switch
    {
        _ when placementId != settings.AdPlacementId => null,
        _ when rewardId == settings.Reward01Id => file.AdRewardGems.Reward01,
        _ when rewardId == settings.Reward02Id => file.AdRewardGems.Reward02,
        _ when rewardId == settings.Reward03Id => file.AdRewardGems.Reward03,
        _ when rewardId == settings.RoomRewardId => file.AdRewardGems.Room,
        _ => null,
    };

    /// <summary>
    /// Zero gives an empty dictionary, so a product with 0 gems lists no contents instead of an
    /// entry of 0.
    /// </summary>
    static Dictionary<string, int> Amount(string currency, int amount) => amount == 0 ? [] : new() { [currency] = amount };
}

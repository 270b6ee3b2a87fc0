namespace PebbleCat.Game;

/// <summary>The ids of what the store sells.</summary>
public static class Products
{
    /// <summary>The one pack that the four discover events share.</summary>
    public static string EventPack => Id("pack");

    public static string Legend => Id("legend");

    public static string RemoveAds => Id("remove_ads_1w");

    /// <param name="packNo">1 to 8.</param>
    public static string GemPack(int packNo) => Id(packNo == 8 ? "202305gem08" : $"202210gem{packNo:00}");

    /// <param name="rank">A <see cref="Rank"/> above bronze.</param>
    public static string RankPack(string rank) => Id(rank);

    public static string PictureOf(string productId) => productId[Id("").Length..] switch
    {
        "pack" => "Images/Shop/discover_pack",
        "legend" => "Images/Shop/legend_offer",
        "remove_ads_1w" => "Images/Shop/remove_ads",
        var rank and (Rank.Silver or Rank.Gold or Rank.Platinum or Rank.Master) => $"Images/Shop/pack_{rank}",
        var gemPack => $"Images/Shop/gem{gemPack[^2..]}",
    };

    static string Id(string suffix) => Engine.Services.Settings.ProductId(suffix);
}

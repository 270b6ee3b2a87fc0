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

    static string Id(string suffix) => Engine.Services.Settings.ProductId(suffix);
}

namespace PebbleCat.Platform;

/// <summary>The values that differ from one deployment to another. The defaults work as they are.</summary>
public sealed record AppSettings
{
    /// <summary>Starts the id of every store product.</summary>
    public string ProductPrefix { get; init; } = "games.pebblecat.puzzle.";

    /// <summary>A player of this name gets the log panel and skips the date guard.</summary>
    public string DebugName { get; init; } = "テスター";

    public string AdUnitId { get; init; } = "house-rewarded";
    public string AdPlacementId { get; init; } = "7EBB1ECA70000000";
    public string Reward01Id { get; init; } = "7EBB1ECA70000001";
    public string Reward02Id { get; init; } = "7EBB1ECA70000002";
    public string Reward03Id { get; init; } = "7EBB1ECA70000003";
    public string RoomRewardId { get; init; } = "7EBB1ECA70000004";

    /// <summary>Where the support and legal pages are; ends with a slash, so a page's name can be appended.</summary>
    public string SupportAddress { get; init; } = new Uri(Path.Combine(AppContext.BaseDirectory, "Pages/")).AbsoluteUri;

    /// <summary>Opened by the update popup and the review prompt. The game is in no store, so this is its support page.</summary>
    public string StorePageAddress => PageAddress("/support/");

    /// <summary>The address of a page such as "/support/". Without a web server, a folder's index file must be named.</summary>
    public string PageAddress(string path) =>
        SupportAddress + path.TrimStart('/') + (new Uri(SupportAddress).IsFile ? "index.html" : "");

    public string ProductId(string suffix) => ProductPrefix + suffix;
}

namespace PebbleCat.Driver;

/// <summary>The device that a driven game runs on.</summary>
public sealed record Setup
{
    static readonly SeedPlayer[] Dummies = [.. DummyPlayers.All];

    static readonly TimeZoneInfo Japan = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(9), "Test", "Test");

    /// <summary>The system language: "jp" or "en".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The local time at the start. It also seeds the game's draws, through its milliseconds.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 10, 12, 0, 0);

    /// <summary>The device's time zone; by default nine hours ahead of UTC all year, so that no test depends on the machine's.</summary>
    public TimeZoneInfo Zone { get; init; } = Japan;

    /// <summary>The screen's height at a width of 1080.</summary>
    public float Height { get; init; } = Canvas.DesignHeight;

    /// <summary>A device's files that outlive the driver; by default a temporary folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A database to share between devices; by default one in the data folder.</summary>
    public string? BackendFile { get; init; }

    /// <summary>Who is on the leaderboard of a new database; by default the dummy players, as in the real game.</summary>
    public IEnumerable<SeedPlayer> SeedPlayers { get; init; } = Dummies;

    /// <summary>Swaps or wraps services, to try a store or an ad network that misbehaves.</summary>
    public Func<ServiceSet, ServiceSet> EditServices { get; init; } = services => services;

    public string FirstScene { get; init; } = SceneCatalog.FirstScene;
}

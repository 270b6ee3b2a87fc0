namespace PebbleCat.Game;

/// <summary>A visiting cat and its price in gems.</summary>
public readonly record struct Visit(string CatId, int Price)
{
    const int SuperRarePrice = 280, UltraRarePrice = 1200;

    /// <summary>When the last visitor came. Only for a player who has had one.</summary>
    public static DateTime LastArrival => Calculation.ParseDateTime(PlayerData.userOtherData.lastSurpriseDatetime!);

    /// <summary>The last visit, for as long as its cat can be recruited.</summary>
    public static Visit? Open =>
        PlayerData.userOtherData is { surpriseCount: > 0, lastSurprisePurchaseStatus: 0 } player && SecondsLeft(LastArrival) >= 0
            ? new(player.lastSurpriseCatId, player.lastSurprisePrice)
            : null;

    public PlayerData.CatData Cat => PlayerData.GetCatDataByCatId(CatId)!;

    /// <summary>How much longer a cat stays, never more than a whole stay; negative once it has left.</summary>
    public static long SecondsLeft(DateTime arrivedAt) =>
        Main.timeLimit - (long)(Clock.Now - ClockStamp.Settle(arrivedAt, Clock.Now)).TotalSeconds;

    /// <summary>The visit that follows so many earlier ones: the six ultra rares in turn, with a super rare after each.</summary>
    public static Visit After(int surpriseCount) => surpriseCount switch
    {
        1 => new("sr012", SuperRarePrice),
        _ when surpriseCount % 2 == 1 => new($"sr{Calculation.Random(1, 12):000}", SuperRarePrice),
        _ => new($"ur{6 - surpriseCount / 2 % 6:000}", UltraRarePrice),
    };

    /// <summary>Notes that the visit begins now. The caller saves.</summary>
    public void Record()
    {
        var player = PlayerData.userOtherData;
        player.lastSurpriseDatetime = Calculation.GetStringDateTime();
        player.surpriseCount++;
        (player.lastSurpriseCatId, player.lastSurprisePrice, player.lastSurprisePurchaseStatus) = (CatId, Price, 0);
    }
}

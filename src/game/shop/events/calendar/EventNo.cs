namespace PebbleCat.Game;

/// <summary>The numbers of the events that are one of a kind. They are saved, and name pictures and local keys.</summary>
public static class EventNo
{
    public const int BoardGame = 1;
    public const int Gacha1 = 2;
    public const int Gacha2 = 3;
    public const int Helmet = 4;
    public const int Halloween = 7;
    public const int Christmas = 9;
    public const int Weekly = 17;
    public const int LegendOffer = 22;

    public static bool IsDiscover(int eventNo) => eventNo is >= 18 and <= 21;
}

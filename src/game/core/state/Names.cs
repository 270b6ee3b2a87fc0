namespace PebbleCat.Game;

/// <summary>The values of <see cref="PlayerData.CatData.rarity"/>.</summary>
public static class Rarity
{
    public const string Normal = "normal";
    public const string Rare = "rare";
    public const string SuperRare = "super_rare";
    public const string UltraRare = "ultra_rare";
    public const string Legend = "legend";
}

/// <summary>The battle ranks, as they are saved.</summary>
public static class Rank
{
    public const string Bronze = "bronze";
    public const string Silver = "silver";
    public const string Gold = "gold";
    public const string Platinum = "platinum";
    public const string Master = "master";
}

/// <summary>The first values of <see cref="PlayerData.UserOtherData.gameProgress"/>.</summary>
public static class GameProgress
{
    public const int New = 0;
    public const int PrologueSeen = 1;
    public const int InTutorial = 2;
    public const int TutorialCleared = 3;

    /// <summary>The first login bonus has been collected. Each of Yuna's talks adds one from here.</summary>
    public const int AtHome = 4;
}

/// <summary>The record lists that a private save writes only when asked to.</summary>
public static class SaveOption
{
    public const string MagicStone = "magicStone";
    public const string Sugoroku = "sugoroku";
    public const string Gacha = "gacha";
    public const string Helmet = "helmet";
}

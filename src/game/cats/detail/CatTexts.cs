/*
 * Builds the Japanese or English captions for a cat's level, power, skills and protection count
 * from the values passed in, and keeps no state.
 */
namespace PebbleCat.Game;

/// <summary>The lines that describe a cat, wherever one is shown.</summary>
public static class CatTexts
{
    public static string LevelOneNote =>
        Tr("ネコパワーはレベル1時点での数値を表示しています", "The Neko Power is displaying the values at level 1.");

    public static string Level(int level, int cap) => Tr("レベル：", "Level : ") + $"{level}/{cap}";

    public static string Power(int power) => Tr("ネコパワー：", "Cat Power : ") + power;

    /// <summary>
    /// The English label ends in a line break, so the skill starts on a line of its own, while the
    /// Japanese label keeps it on the same line.
    /// </summary>
    public static string PassiveSkill(PlayerData.CatData cat) => Tr("パッシブスキル：", "Passive Skill : \n") + cat.passiveSkill;

    public static string ActiveSkill(PlayerData.CatData cat) => Tr("アクティブスキル：", "Active Skill : \n") + cat.activeSkill;

    public static string Protections(int count) => Tr($"累計保護数：{count}匹", $"Total number of protections : {count}");

    public static string RequiredProtections(CapRaise? raise) => raise is null
        ? Tr("レベル上限はすべて解放済みです", "The level cap is fully unlocked.")
        : Tr($"レベルアップ上限解放に必要な累計保護数：{raise.Protections}匹",
            $"Total number of protections required to unlock level cap : {raise.Protections}");
}

/*
 * Holds the tips in both languages and deals them out in a fixed round. Next reads a position from
 * the device's store, writes back the one after it and returns the tip, so the round goes on after
 * a restart.
 */
using System.Globalization;

namespace PebbleCat.Game;

/// <summary>A piece of advice for the pause between two stages.</summary>
public sealed record Tip(string Picture, string Japanese, string English)
{
    /// <summary>
    /// Holds the position of the tip to show next, not of the one shown last.
    /// </summary>
    const string NextKey = "nextTipsNo";

    /// <summary>
    /// The stored number is a position in this list, so inserting or moving a tip changes which one
    /// a device shows next. Shortening the list is harmless as long as one tip is left, because
    /// Next starts again at 0 when the position is out of range.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("Images/Puzzle/block05",
            "ネコブロックも普通のブロックと\n得点は同じです",
            "Neko blocks and regular blocks have the same score."),
        new("Images/Common/sparkle",
            "スキルを使用してもMove数は減りません",
            "Using skills does not decrease the number of moves."),
        new("Images/Common/vip_ticket",
            "VIPステージをプレイするためには\nVIPチケットが必要です",
            "To play VIP stages, VIP tickets are required."),
        new("Images/Common/level_up",
            "小石ネコのレベルが上がると\nネコパワーも上がります",
            "When the level of the Pebble Cat increases, the Cat Power also increases."),
        new("Images/Common/power",
            "合計ネコパワーが高いほど得点が\n高くなります",
            "The higher the total Cat Power, the higher the score will be."),
        new("Images/Common/star",
            "小石ネコのレアリティは\n最大で★5つです",
            "The highest rarity for cats is ★5."),
        new("Images/Common/exp",
            "難易度の高いステージほど\n獲得できる経験値は多くなります",
            "The higher the difficulty of a stage, the more experience points Pebble Cats can earn."),
        new("Images/Home/vip",
            "VIPステージをクリアすると\n経験値やコインを沢山獲得できます",
            "Clearing VIP stages allows you to earn a lot of experience points and coins."),
        new("Images/Home/stage",
            "行き詰ったら簡単なステージで\n小石ネコのレベルを上げましょう",
            "If you're stuck, try increasing the level of Pebble Cats by playing easier stages."),
        new("Images/Home/battle",
            "バトルモードのレートの変動幅は\nスコアと順位から決定されます",
            "The fluctuation range of the battle mode rating is determined by the score and rank."),
        new("Images/Menu/icon",
            "メニューからアイコンを変更できます",
            "You can change the icon from the menu."),
        new("Images/Home/cats",
            "同じ小石ネコを繰り返し発見することで\nレベルの上限を上げることが出来ます",
            "By repeatedly discovering the same Pebble Cat, you can increase the level cap."),
        new("Images/Common/crown",
            "レベル上限は4回上げることが可能です\nレベル上限の最大値は60です",
            "The level cap can be increased up to 4 times, and the maximum value for the level cap is 60."),
        new("Images/Home/event",
            "★5の小石ネコはイベントモードにて\n獲得が可能です",
            "★5 Pebble Cats can be obtained in the event mode."),
        new("Images/Shop/gem07",
            "初心者パックを購入すると\nTipsの表示を無効にできます",
            "By purchasing the beginner pack, you can disable the display of tips."),
    ];

    /// <summary>Takes the tips in turn. The place in the round is kept on the device.</summary>
    public static Tip Next()
    {
        string stored = LocalStore.GetString(NextKey);
        // Only plain digits parse, so a missing, signed or overflowing value restarts the round,
        // and a parsed index can't be negative. The wrap happens here too: with fifteen tips,
        // showing index 14 stores 15, which the next call turns into 0.
        if (!int.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index >= All.Count)
            index = 0;
        // May store All.Count itself, which is left for the next read to wrap.
        LocalStore.SetString(NextKey, (index + 1).ToString(CultureInfo.InvariantCulture));
        return All[index];
    }
}

/*
 * Holds the tutorial's script as data, which TutorialGuide plays one entry a turn. The guide shows
 * the text in the player's language, lays Blocks or refills the board if there are none, and loops
 * the hand along HandPath if it has points. The length of Blocks also sets the shortest chain
 * allowed, so a lesson with five blocks needs all five traced.
 */
namespace PebbleCat.Game;

/// <summary>One step of the tutorial.</summary>
public sealed record Lesson(string Japanese, string English)
{
    /// <summary>
    /// The order is the order of play: step n is the entry at n - 1, and the guide counts as
    /// running until the step passes the last entry.
    /// </summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new("同じブロックをなぞってつなげると消せます\n※表示中の５つのブロックをなぞってみてください",
            "Trace blocks of the same kind to clear them.\nPlease trace the five blocks displayed.")
        {
            // Cells 7 apart are neighbours along a row, so these five form a line. The hand is put
            // at the first point at once, its time unused, and then takes 1.5 seconds to cross.
            Blocks = Of(BlockKind.Fish, 11, 18, 25, 32, 39),
            HandPath = [(-280, -250, 0), (280, -280, 1.5f)],
        },
        new("良い感じです！\nブロックはナナメにもつながります\n※表示中の５つのブロックをなぞってみてください",
            "Great!\nBlocks can also be connected diagonally.\nPlease trace the five blocks displayed.")
        {
            Blocks = Of(BlockKind.Milk, 10, 18, 25, 32, 40),
            HandPath = [(-280, -390, 0), (-140, -280, 0.42f), (140, -280, 0.6f), (280, -140, 0.42f)],
        },
        new("「ネコブロック」は\n好きなブロックとして扱う事ができます\n※表示中の５つのブロックをなぞってみてください",
            "You can treat \"Cat Blocks\" as your favorite blocks.\nPlease trace the five blocks displayed.")
        {
            Blocks = [.. Of(BlockKind.Cheese, 10, 17, 33, 40), (25, BlockKind.Cat)],
            HandPath = [(-280, -390, 0), (-140, -390, 0.3f), (140, -140, 0.84f), (280, -140, 0.3f)],
        },
        new("小石ネコのアイコンが黄色く光りました\nタップしてスキルを使ってみましょう\n一度に沢山のブロックを消去できますよ",
            "The Pebble Cat icon lit up yellow.\nTap it to use the skill.\nYou can clear many blocks.")
        {
            WantsSkill = true,
            HandPath = Tapping(PlayField.SkillIconPlace(0)),
        },
        new("あとは自由に選択してみましょう\n右上の蛇口のカウントが０になると小石ネコが登場します",
            "Now, let's operate freely.\nLet's decrease the count of the faucet in the upper right corner to zero."),
        new("これでチュートリアルは終了です\nブロックを消せる残り回数は「MOVE」アイコンを確認してくださいね",
            "The tutorial is now complete.\nPlease check the \"MOVE\" icon to see how many moves you have left."),
    ];

    /// <summary>The only blocks on the board, all of which must be traced; none for an ordinary board.</summary>
    public (int Cell, BlockKind Kind)[] Blocks { get; private init; } = [];

    /// <summary>The places that the hand goes through, each with the time that it takes to get there.</summary>
    public (float X, float Y, float Seconds)[] HandPath { get; private init; } = [];

    /// <summary>
    /// Besides asking for the skill, this makes the hand repeat its path without hiding or pausing
    /// between rounds.
    /// </summary>
    public bool WantsSkill { get; private init; }

    static (int, BlockKind)[] Of(BlockKind kind, params int[] cells) => [.. cells.Select(cell => (cell, kind))];

    /// <summary>
    /// The path ends where it starts, so the repeated tap has no jump; one round takes 0.6 seconds.
    /// </summary>
    static (float, float, float)[] Tapping(Vector2 place) =>
        [(place.X + 20, place.Y - 82, 0), (place.X + 20, place.Y - 32, 0.3f), (place.X + 20, place.Y - 82, 0.3f)];
}

/*
 * Animates an erasure in two stages that are timed to meet. AddEraseScore1 starts a separate
 * Gather for each erased cell, while SendValue, run once per erasure, waits for those prints
 * before it shows the label. Nodes that fly to a destination destroy themselves on arrival.
 */
namespace PebbleCat.Game;

/// <summary>Paw prints that gather from the erased blocks, and the praise and value that fly from there to a counter.</summary>
public sealed class EraseEffects(Vector2 gatheringPoint, Vector2 counter) : Node
{
    const int BlocksPerPraise = 5;

    static readonly (string Word, int Color)[] Praises =
    [
        ("Good", 0xffffff), ("Nice", 0xffd75e), ("Great", 0xffab4a),
        ("Excellent", 0xff8fa6), ("Brilliant", 0x8fe3ff), ("Outstanding", 0xd3b0ff),
    ];

    public void AddEraseScore1(int cell)
    {
        var place = BoardView.getCanvasPositionByBlockIndex(cell);
        var footprints = Ui.Picture("Images/Puzzle/footprints").At(place);
        Add(footprints, new Sparkle(96, new(cell % 2 == 0 ? 66 : -66, 60)).At(place));
        Run(Gather(footprints));
    }

    /// <summary>Waits for the paw prints, then lasts until the value has reached the counter.</summary>
    public IEnumerable<Wait> SendValue(Erasure erasure)
    {
        yield return Wait.Seconds(0.6f);

        // Whole division picks the praise, capped at the last: 12 blocks give grade 2, "Great", at
        // scale 1.2 with 9 sparkles; 0 to 4 blocks give "Good".
        int grade = Math.Min(erasure.BlockCount / BlocksPerPraise, Praises.Length - 1);
        var (word, color) = Praises[grade];
        float scale = 1 + 0.1f * grade;
        var label = Ui.Text($"{word}\n{erasure.Score}", TextStyle.Banner.Sized(84).Colored(Color.Hex(color)), 620, 250)
            .At(gatheringPoint).Scaled(scale);
        Add(Sparkle.Burst(count: 5 + 2 * grade, radius: 230 * scale).At(gatheringPoint), label);
        label.Motion.ChangeLocalScale(0.2f, 1.2f * scale, revertFlag: true);
        yield return Wait.Seconds(0.2f);

        // Also whole division, so grades 0 and 1 rise for 0.2 seconds, 2 and 3 for 0.4, 4 and 5
        // for 0.6.
        float riseTime = 0.2f * (1 + grade / 2);
        label.Motion.ChangeLocalPosition(riseTime, gatheringPoint + new Vector2(0, 50));
        yield return Wait.Seconds(riseTime);

        label.Motion.ChangeLocalScale(0.2f, 1);
        label.Motion.ChangeLocalPosition(0.2f, counter, destroyFlag: true);
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>
    /// Its two 0.3 second moves add up to the 0.6 that SendValue waits; change them together.
    /// </summary>
    IEnumerable<Wait> Gather(Node footprints)
    {
        footprints.Motion.ChangeLocalPosition(0.3f, footprints.Position + new Vector2(0, 50));
        yield return Wait.Seconds(0.3f);
        footprints.Motion.ChangeLocalPosition(0.3f, gatheringPoint, destroyFlag: true);
    }
}

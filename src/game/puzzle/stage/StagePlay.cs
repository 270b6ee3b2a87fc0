namespace PebbleCat.Game;

/// <summary>A stage's field, and the turn that follows each erasure: power, rescues, then the next move or the end.</summary>
public sealed class StagePlay : Node
{
    readonly RescueArea area;

    public StagePlay(
        PuzzlePlay play, StageProgress progress, RescueArea area, TutorialGuide? guide, bool praisesEmptySweep = false)
    {
        (Progress, this.area) = (progress, area);
        Add(Field = new PlayField(play, area, guide)
        {
            Erased = erasure => Run(Animation(erasure)),
            PraisesEmptySweep = praisesEmptySweep,
        });
    }

    public PlayField Field { get; }

    public StageProgress Progress { get; }

    /// <summary>After a clear or a failure the field stays locked.</summary>
    public required Action<StageOutcome> TurnEnded { get; init; }

    /// <summary>Whether a rescued cat gets the "new" mark.</summary>
    public Func<Rescue, bool> IsNew { get; init; } = _ => false;

    /// <summary>Goes on after a failure, with a few more moves.</summary>
    public void Continue()
    {
        Progress.Continue();
        area.moveCountObject.changeCount(Progress.moveCount);
        Run(PrepareNextMove(0.3f));
    }

    protected override void Start()
    {
        area.ShowCounters(Progress);
        Field.Refill();
    }

    IEnumerable<Wait> Animation(Erasure erasure)
    {
        var countdowns = Progress.Apply(erasure);
        area.moveCountObject.changeCount(Progress.moveCount);
        yield return Run(Field.SendValue(erasure));

        foreach (var (index, countdown) in countdowns.Index())
        {
            bool isCarriedOver = index > 0;
            if (isCarriedOver)
            {
                area.RefillPower(Progress);
                yield return Wait.Seconds(0.1f);
            }
            yield return area.CountDown(countdown.PowerLeft, Progress);
            if (countdown.Rescue is not { } rescue)
                break;
            yield return Run(area.DropCat(rescue.CatId));
            yield return Run(area.Announce(rescue, Progress, IsNew(rescue)));
        }

        var outcome = Progress.Outcome;
        if (outcome == StageOutcome.Playing)
            yield return Run(PrepareNextMove(area.Paced(0.3f)));
        TurnEnded(outcome);
    }

    IEnumerable<Wait> PrepareNextMove(float fallTime)
    {
        Field.FallBlock();
        yield return Wait.Seconds(fallTime);
        area.RefillPower(Progress);
        Field.Refill();
    }
}

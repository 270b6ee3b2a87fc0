namespace PebbleCat.Game;

public sealed partial class PlayField
{
    /// <summary>The height of the row between the shelf and the board, where the skills and the move counter are.</summary>
    public const float RowY = 162;

    readonly Scenery scenery;
    readonly SkillBackdrop skillBackgroundObject;
    readonly SkillCat skillCatObject;
    readonly SkillIcon[] skillIcons;
    readonly Node skillRow;
    readonly ChainTracer tracer;
    readonly EraseEffects effects;

    /// <param name="scenery">What lies behind the field; it gives way to a skill.</param>
    public PlayField(PuzzlePlay play, Scenery scenery, TutorialGuide? guide = null)
    {
        (Play, this.scenery, Guide) = (play, scenery, guide);
        skillIcons = [.. play.Gauges.Select(gauge => new SkillIcon(gauge, Skill).At(SkillIconPlace(gauge.Slot)))];
        Add(skillBackgroundObject = new SkillBackdrop().Hidden(),
            Blocks = new BoardView(play, scenery.Look.Shade),
            tracer = new ChainTracer(play, Blocks)
            {
                CanStart = CanStartChain,
                Changed = OnChainChanged,
                Released = OnChainReleased,
            },
            skillRow = Ui.Group(skillIcons),
            connectedBlockCountObject = new ConnectedBlockCount().At(0, 292),
            effects = new EraseEffects(new(0, 570), scenery.CounterPlace),
            skillCatObject = new SkillCat(),
            guide);
    }

    public BoardView Blocks { get; }

    public ConnectedBlockCount connectedBlockCountObject { get; }

    public static Vector2 SkillIconPlace(int slot) => new(-350 + 196 * slot, RowY);

    /// <summary>Null brings the usual look back.</summary>
    void ShowSkillLook(string? catId)
    {
        bool isUsual = catId is null;
        (scenery.Visible, skillRow.Visible, skillBackgroundObject.Visible) = (isUsual, isUsual, !isUsual);
        Blocks.boardObject.Tint = isUsual ? Color.White : new(127, 127, 127);
        if (catId is not null)
            skillBackgroundObject.Introduce(catId);
    }
}

namespace PebbleCat.Game;

/// <summary>
/// What every mode plays on: the board, the finger's chain and the party's skills. It locks itself at an erasure
/// and reports it; its owner shows what that achieved, then calls <see cref="FallBlock"/> and <see cref="Refill"/>.
/// </summary>
public sealed partial class PlayField : Node
{
    public PuzzlePlay Play { get; }

    public TutorialGuide? Guide { get; }

    public required Action<Erasure> Erased { get; init; }

    /// <summary>Whether a skill that took no block still shows its praise and its 0.</summary>
    public bool PraisesEmptySweep { get; init; }

    /// <summary>Set from an erasure or a skill until the refill, and before the first one.</summary>
    public bool inoperableFlag { get; private set; } = true;

    public IEnumerable<Wait> SendValue(Erasure erasure)
    {
        yield return erasure.BlockCount > 0 || PraisesEmptySweep ? Run(effects.SendValue(erasure)) : Wait.Seconds(0.1f);
        connectedBlockCountObject.changeConnectedBlockCount(0);
    }

    public void FallBlock() => Blocks.FallBlock();

    /// <summary>Fills the board, or lays the tutorial's next one, and lets the player go on.</summary>
    public void Refill()
    {
        if (Guide is { tutorial1Flag: true })
            Guide.BeginNextStep(Blocks);
        else
            Blocks.Refill();
        inoperableFlag = false;
    }

    /// <summary>Ends the play at once. A chain that is being traced is lost.</summary>
    public void Lock()
    {
        inoperableFlag = true;
        tracer.Drop();
        Blocks.DeactivateAll();
        connectedBlockCountObject.changeConnectedBlockCount(0);
    }

    /// <summary>The skill lesson holds the board only while there is a skill to use.</summary>
    bool CanStartChain() => !inoperableFlag && !(Guide is { WantsSkill: true } && Play.Gauges.Any(gauge => gauge.IsFull));

    void OnChainChanged(int length)
    {
        connectedBlockCountObject.changeConnectedBlockCount(length);
        Guide?.StopCatHand();
    }

    void OnChainReleased(int[] cells)
    {
        if (cells.Length < (Guide?.ShortestChain ?? Chain.Shortest))
        {
            Sound.BlockDeselect.Play();
            connectedBlockCountObject.changeConnectedBlockCount(0);
            Guide?.Prompt();
            return;
        }

        inoperableFlag = true;
        Erase(cells, Play.EraseChain(cells));
        foreach (var icon in skillIcons)
            icon.AddCount(SkillGauge.GainPerChain);
    }

    void Skill(SkillGauge gauge, SkillIcon icon)
    {
        if (inoperableFlag || !gauge.IsFull)
            return;

        Sound.Skill.Play();
        // The hand only ever points at the first slot's skill.
        if (gauge.Slot == 0)
            Guide?.StopCatHand();
        Guide?.HideMessage();
        inoperableFlag = true;
        icon.ResetCount();
        Run(SkillCore(gauge.CatId, Play.FireSkill(gauge)));
    }

    IEnumerable<Wait> SkillCore(string catId, int[] targets)
    {
        ShowSkillLook(catId);
        Blocks.DeactivateAll();
        yield return Run(skillCatObject.Sweep(catId, targets, LightUp));

        connectedBlockCountObject.changeConnectedBlockCount(targets.Length);
        Erase(targets, Play.EraseSweep(targets));
        ShowSkillLook(null);
        skillCatObject.Leave();
    }

    void LightUp(int cell)
    {
        Main.soundEffectPlayerSub.Play(Sound.BlockSelect);
        Blocks[cell]?.Activate(moveFlag: true);
    }

    void Erase(int[] cells, Erasure erasure)
    {
        foreach (int cell in cells)
        {
            effects.AddEraseScore1(cell);
            Blocks.Erase(cell);
        }
        if (cells.Length > 0)
            Sound.BlockErase.Play();
        Blocks.DeactivateAll();
        Guide?.HideMessage();
        Erased(erasure);
    }
}

namespace PebbleCat.Playtest;

/// <summary>Plays by the puzzle's own rules, without a screen. It fires every skill as soon as it is full.</summary>
/// <param name="longestChain">It never traces more blocks than this.</param>
/// <param name="patience">How hard it looks for a chain; see <see cref="ChainSearch.Best"/>.</param>
sealed class Bot(int longestChain, int patience, int seed)
{
    // A battle's turn: finding and tracing the blocks, or watching a skill take them, and then the wait for the new board.
    const float FindSeconds = 1, SkillSeconds = 1.5f, BlockSeconds = 0.15f, TurnCycleSeconds = 2.1f;

    readonly Random random = new(seed);

    public static Bot Casual(int seed) => new(longestChain: 8, patience: 20, seed);

    public static Bot Strong(int seed) => new(PuzzleBoard.CellCount, patience: 200, seed);

    /// <summary>Plays a stage, a room or the sea once, with no continue.</summary>
    public StageProgress Play(Loadout loadout, PlayerData.StageData stage, int roomNo = 0) => Play(
        new PlayRules(loadout, Scoring.ForStage(loadout, stage.themeId, roomNo)),
        new StageProgress(stage.requiredNekoPower, stage.requiredCatCount, rescued => stage.stageId == "sea"
            ? RescueDraw.ForSea(0, 0, Roll)
            : RescueDraw.ForStage(stage, roomNo, isAlone: loadout.CatIds[1] == PlayerData.NotSelected, rescued == 0, Roll)));

    public StageProgress Play(Loadout loadout, PlayerData.VipStageData stage) => Play(
        new PlayRules(loadout, Scoring.ForVip(loadout)),
        new StageProgress(stage.requiredNekoPower, stage.requiredCatCount, _ => RescueDraw.ForVip(false, Roll)));

    /// <summary>The score of one battle.</summary>
    public int Battle(Loadout loadout)
    {
        var play = new PuzzlePlay(new PlayRules(loadout, Scoring.ForBattle(loadout)), Roll);
        var race = new BattleRace([]);
        while (true)
        {
            var turn = TakeTurn(play);
            race.Advance((turn.CostsMove ? FindSeconds : SkillSeconds) + turn.BlockCount * BlockSeconds);
            if (race.IsOver)
                return race.score;
            race.AddScore(turn.Score);
            race.Advance(TurnCycleSeconds);
        }
    }

    StageProgress Play(PlayRules rules, StageProgress progress)
    {
        var play = new PuzzlePlay(rules, Roll);
        while (progress.Outcome == StageOutcome.Playing)
            progress.Apply(TakeTurn(play));
        return progress;
    }

    Erasure TakeTurn(PuzzlePlay play)
    {
        play.Board.FallBlock();
        play.Board.Refill();
        return play.Gauges.FirstOrDefault(gauge => gauge.IsFull) is { } full
            ? play.EraseSweep(play.FireSkill(full))
            : play.EraseChain(ChainSearch.Best(play, patience, longestChain));
    }

    int Roll(int min, int max) => (int)random.NextInt64(min, max + 1L);
}

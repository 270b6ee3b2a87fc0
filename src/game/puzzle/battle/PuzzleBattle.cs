/*
 * Runs a battle from the countdown to the result screen. Start records a forfeit and runs
 * BattleStart, which fills the field and sets battleStartFlag; from then on Update feeds the
 * elapsed time to RunClock. The field reports each erasure to Animation, which adds the score to
 * the race and refills the field. When the race is over and no turn is under way, RunClock starts
 * BattleFinish, which settles the stakes and loads the result.
 */
namespace PebbleCat.Game;

/// <summary>The ranked battle: a minute's race against three recorded plays, which is recorded in its turn.</summary>
public sealed class PuzzleBattle : Node
{
    readonly BattleRace race;
    /// <summary>
    /// Notes the rate and rank on creation, so it must exist before the forfeit changes them;
    /// Settle works from those earlier values.
    /// </summary>
    readonly BattleStakes stakes = new();
    readonly RaceArea area;
    readonly PlayField field;
    readonly CounterCard timerObject;
    readonly Banner readyObject, goObject, finishObject;
    readonly Curtain blackObject;
    /// <summary>
    /// The clock runs only while the first is set and the second is not.
    /// </summary>
    bool battleStartFlag, battleEndFlag;
    long backgroundStartSeconds;

    /// <param name="racers">How the four look, the player first.</param>
    public PuzzleBattle(IReadOnlyList<(string CatId, Color Color)> racers, BattleRace race, Loadout loadout)
    {
        (this.race, area) = (race, new RaceArea(racers));
        var play = new PuzzlePlay(new(loadout, Scoring.ForBattle(loadout)), Calculation.Random);
        field = new PlayField(play, area) { Erased = erasure => Run(Animation(erasure)) };
        var combo = field.connectedBlockCountObject;
        combo.Style = combo.Style with { Color = new(145, 48, 64), Outline = Color.White };

        Add(Ui.Group(area, field, timerObject = new CounterCard("TIME", lowCount: 10)).At(Scenery.Origin),
            readyObject = Banner.Plain(Tr("よーい…", "Ready?"), Palette.Sky),
            goObject = Banner.Plain(Tr("スタート！", "Go!"), Palette.Orange),
            finishObject = Banner.Festive(Tr("そこまで！", "Finish!")),
            blackObject = new Curtain());
    }

    protected override void Start()
    {
        Main.musicPlayer.StopMusic();
        // Saved before play begins, so that leaving early costs the forfeit. Only Settle replaces
        // it.
        stakes.TakeForfeit();
        timerObject.changeCount(race.SecondsLeft);
        Run(BattleStart());
    }

    protected override void Update()
    {
        if (!Engine.Services.Backend.IsReachable)
            Abandon();
        else if (battleStartFlag && !battleEndFlag)
            RunClock(Clock.DeltaTime);
    }

    /// <summary>The clock does not stop for a minimised window.</summary>
    protected override void OnPause(bool paused)
    {
        Log.Info(paused ? "アプリが一時停止(バックグラウンドに行った)" : "アプリが再開(バックグラウンドから戻った)");
        // Leaving during the countdown gives the battle up. Later, the time away is charged in one
        // step on return: paused at 1000 and back at 1012, the race advances 12 seconds. The lower
        // limit of 0 keeps a device clock that was set back from returning time.
        if (!battleStartFlag)
            Abandon();
        else if (paused)
            backgroundStartSeconds = Calculation.GetUnixTime();
        else if (!battleEndFlag)
            RunClock(Math.Max(0, Calculation.GetUnixTime() - backgroundStartSeconds));
    }

    static void Abandon()
    {
        Music.Menu.Play();
        BattlePreparation.Abandon();
    }

    IEnumerable<Wait> BattleStart()
    {
        readyObject.Show();
        area.LineUp();
        yield return Wait.Seconds(1.5f);

        readyObject.Hide();
        goObject.Show();
        Sound.BattleStart.Play();
        yield return Wait.Seconds(1);

        Music.Battle.Play();
        goObject.Hide();
        area.UpdateScore(race);
        field.Refill();
        // Set last, so that no race time passes before the field is filled.
        battleStartFlag = true;
    }

    /// <summary>A turn that is under way when the time runs out still counts.</summary>
    void RunClock(float seconds)
    {
        if (race.Advance(seconds))
            area.UpdateScore(race);
        timerObject.changeCount(race.SecondsLeft);
        // During a turn the field is inoperable, so the finish waits; later updates come back here
        // until the turn has ended.
        if (race.IsOver && !field.inoperableFlag)
            Run(BattleFinish());
    }

    /// <summary>
    /// The points count only after SendValue has finished. Blocks then fall before the refill,
    /// which needs the gaps at their final places.
    /// </summary>
    IEnumerable<Wait> Animation(Erasure erasure)
    {
        yield return Run(field.SendValue(erasure));
        Sound.Count.Play();
        race.AddScore(erasure.Score);
        area.UpdateScore(race);
        area.PopScore();
        yield return Wait.Seconds(0.2f);
        field.FallBlock();
        yield return Wait.Seconds(0.3f);
        field.Refill();
    }

    IEnumerable<Wait> BattleFinish()
    {
        // Set before anything is waited for, so that RunClock cannot start a second finish.
        battleEndFlag = true;
        field.Lock();
        // Fills in BattleResult, so it must come before that scene is loaded.
        stakes.Settle(race);
        yield return Run(finishObject.Proclaim(Sound.Clear));
        yield return Wait.Seconds(1);
        yield return blackObject.Fall();
        Scenes.Load("BattleResult");
    }
}

namespace PebbleCat.Game;

/// <summary>
/// Plays a script for a promotional video, as the first scene of a run: a row of cats drops into cups, close up.
/// "MovieTwitter" ends there; any other scene goes on to a demo of two turns, which the developer plays.
/// </summary>
public sealed partial class PuzzleForMovie : Screen
{
    const string DemoStageId = "stage0007", DemoCatId = "sr010";
    const int ProgressAtEnd = 3;

    static readonly string[] TwitterCats = ["n007", "sr012", "n004", "r007", "sr010", "sr004", "sr005", "ur006"];
    static readonly string[] OpeningCats = ["n007", "sr007", "sr009"];

    /// <summary>0 during the scripted cats, 1 from the demo on, and one more for each of its turns.</summary>
    int movieProgress;

    static PlayerData.StageData Stage =>
        PlayerData.GetStageDataByStageId(TutorialGuide.IsDue ? TutorialGuide.StageId : DemoStageId)!;

    protected override void Start()
    {
        Main.musicPlayer.StopMusic();
        Main.backendController.Login();
        Run(Movie());
    }

    IEnumerable<Wait> Movie()
    {
        yield return Wait.Until(() => Main.backendController.loginSuccessFlag);
        var area = ShowCloseUp(PuzzleLook.Of(Stage.themeId));
        yield return Wait.Seconds(0.1f);

        Music.Menu.Play();
        bool isTwitter = Scenes.ActiveName == "MovieTwitter";
        foreach (string catId in isTwitter ? TwitterCats : OpeningCats)
            yield return Run(area.DropCat(catId));

        if (isTwitter)
        {
            yield return Wait.Seconds(5);
            ShowMovieImage();
            yield break;
        }
        yield return ZoomOut(0.8f);
        movieProgress = 1;
        Init(area, Stage);
    }

    void Init(RescueArea area, PlayerData.StageData stage)
    {
        TutorialGuide.Enter();
        var guide = TutorialGuide.IsDue ? new TutorialGuide(speaksJapanese: true) : null;
        var play = new PuzzlePlay(MovieRules.For(stage, Loadout.OfPlayer()), Calculation.Random);
        var progress = new StageProgress(stage.requiredNekoPower, stage.requiredCatCount, _ => DemoCatId)
        {
            CarriesExcess = false,
        };
        worldSpaceObject.Add(new StagePlay(play, progress, area, guide, praisesEmptySweep: true) { TurnEnded = OnTurnEnded });
    }

    void OnTurnEnded(StageOutcome outcome)
    {
        ending.Conclude(outcome, offersContinue: true);
        // A failure's popup must be seen, even if the video has ended long before.
        closingObject.Visible = outcome != StageOutcome.Failed;
        if (++movieProgress == ProgressAtEnd)
            Run(EndVideo());
    }

    IEnumerable<Wait> EndVideo()
    {
        yield return blackObject.Fall(0.5f);
        ShowMovieImage();
    }

    /// <summary>The demo's cats are only for show, so the result screen gets none.</summary>
    static void HandOver()
    {
        (PuzzleResult.stageId, PuzzleResult.vipFlag, PuzzleResult.newStageFlag) = (Stage.stageId, false, true);
        PuzzleResult.rescuedCatList = [];
    }

    /// <summary>There are no ads on a film set.</summary>
    IEnumerable<Wait> RefuseAd()
    {
        yield return Wait.Seconds(1);
        ending.RewardIsNotReady();
    }
}

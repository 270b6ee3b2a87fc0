/*
 * Replays a gain that has already been granted, then picks the next scene. NotePartyBefore must
 * run before the gain is applied, or the bars would start from the new values. Start runs Display,
 * which advances the path if there is one, fills the bars and hands over to Conclude for a reward
 * or a review request. Only then does the close button appear, and CloseModal routes by the kind
 * of stage.
 */
namespace PebbleCat.Game;

/// <summary>Shows the progress and the experience that the result screen has granted, and then routes the player on.</summary>
public sealed partial class ExperiencePoints : Screen
{
    const float FillSeconds = 1;
    const string ReviewStageId = "stage0007";

    // All written by the result screen.
    public static bool vipFlag;
    public static string stageId = "stage0001";
    public static bool newStageFlag;

    /// <summary>What each party cat gained.</summary>
    public static int experiencePoints;

    public static int cat1LevelBefore = 1, cat2LevelBefore = 1, cat3LevelBefore = 1;
    public static int cat1ExperiencePointsBefore, cat2ExperiencePointsBefore, cat3ExperiencePointsBefore;

    readonly ClearedStage stage = new(stageId, vipFlag, newStageFlag);

    /// <summary>Remembers the party as it is before the gain, which is where the bars will start.</summary>
    public static void NotePartyBefore()
    {
        Note(Party.CatIn(1), ref cat1LevelBefore, ref cat1ExperiencePointsBefore);
        Note(Party.CatIn(2), ref cat2LevelBefore, ref cat2ExperiencePointsBefore);
        Note(Party.CatIn(3), ref cat3LevelBefore, ref cat3ExperiencePointsBefore);

        static void Note(string catId, ref int level, ref int points)
        {
            // A slot without a cat keeps its older values, which do no harm because PartyGauges
            // skips that slot as well.
            if (PlayerData.GetUserCatDataByCatId(catId) is { } cat)
                (level, points) = (cat.level, cat.experiencePoints);
        }
    }

    protected override void Start() => Run(Display());

    IEnumerable<Wait> Display()
    {
        if (progressObject is not null)
        {
            yield return progressObject.PopIn();
            yield return Run(progressObject.Advance());
        }
        yield return experiencePointsObject.PopIn();
        yield return Wait.Seconds(0.3f);

        for (float accumulatedTime = 0; accumulatedTime < FillSeconds;)
        {
            yield return Wait.NextFrame;
            // Capping the time makes the last pass show exactly the full gain: with 120 points,
            // 0.98 + 0.03 seconds counts as 1 and gives 120. ShowGain takes the total so far, not
            // the step, and the total must not fall, which holds because the time only grows.
            accumulatedTime = Math.Min(FillSeconds, accumulatedTime + Clock.DeltaTime);
            foreach (var gauge in gauges)
                gauge.ShowGain(experiencePoints * accumulatedTime / FillSeconds);
        }
        Run(Conclude());
    }

    IEnumerable<Wait> Conclude()
    {
        // A room or a finished group has its reward, so the review request can only follow another
        // first clear on the course.
        if (stage.IsRoom || stage.FinishesGroup)
        {
            yield return Run(rewardPopupObject.Present());
        }
        else if (stage.AdvancesCourse && stageId == ReviewStageId)
        {
            yield return Wait.Seconds(1);
            reviewPopupObject.Show();
        }
        page.CloseButton.Show();
    }

    void GoodButton()
    {
        Sound.Tap.Play();
        Links.Open(PlayerData.androidUrl);
        reviewPopupObject.Hide();
    }

    void BadButton()
    {
        Sound.Close.Play();
        reviewPopupObject.Hide();
    }

    void CloseModal()
    {
        Sound.Close.Play();
        // The order matters: rooms and the sea return to their own scenes whatever the player's
        // progress, and the tutorial's end comes before the group's. Repeating a group's last
        // stage does not count as finishing it, so that falls through to the tips.
        if (stage.IsRoom || stage.IsSea)
        {
            Main.ResetStaticProperty();
            Scenes.Load(stage.IsRoom ? "FourRoomSelect" : "SecretOfTheSea");
        }
        else if (PlayerData.userOtherData.gameProgress == GameProgress.TutorialCleared)
        {
            // The second scene follows the tutorial.
            Scenes.Load("Story");
        }
        else if (stage.FinishesGroup)
        {
            LeaveGroup();
        }
        else
        {
            Tips.LoadUnlessOff(stageId, vipFlag, newStageFlag);
        }
    }

    /// <summary>Each normal group ends with a chapter; the challenge course has no story.</summary>
    void LeaveGroup()
    {
        if (StageSelect2.challengeFlag)
        {
            Main.LoadSceneHomeOrLoginBonus();
            return;
        }
        // Data cannot be null here, since FinishesGroup holds only when Data gave a matching
        // member number.
        Story.scenarioNo = stage.Data!.stageGroupNo;
        Scenes.Load("Story");
    }
}

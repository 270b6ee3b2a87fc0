namespace PebbleCat.Game;

/// <summary>The banners that end a stage, the offer to continue, and the fade to the next scene.</summary>
public sealed partial class StageEnding : Node
{
    /// <summary>Writes what the result screen needs.</summary>
    public required Action HandOver { get; init; }

    /// <summary>Loads the screen that the player goes back to after a failure.</summary>
    public required Action ExitAndLoadScene { get; init; }

    /// <summary>Called under the spinner, which stays until <see cref="Withdraw"/> or a message.</summary>
    public required Action ShowAd { get; init; }

    public bool IsOfferingContinue => continuePopupObject.Visible;

    /// <summary>Does nothing while the stage goes on.</summary>
    public void Conclude(StageOutcome outcome, bool offersContinue)
    {
        if (outcome != StageOutcome.Playing)
            Run(outcome == StageOutcome.Cleared ? Clear() : Failed(offersContinue));
    }

    /// <summary>Takes the failure back.</summary>
    public void Withdraw()
    {
        continuePopupObject.Hide();
        loadingSpinnerObject.Hide();
    }

    public void RewardIsNotReady() => ShowMessage(Tr(
        "動画の準備が出来ていません\nしばらく経ってから\n再度お試し下さい", "The video is not ready\nPlease try again later."));

    public void RewardError() => ShowMessage(Tr("動画視聴が\nキャンセルされました", "Video viewing\nhas been canceled."));

    IEnumerable<Wait> Clear()
    {
        yield return Run(clearObject.Proclaim(Sound.Clear));
        yield return Wait.Seconds(1);
        Run(FadeOut(() =>
        {
            HandOver();
            Scenes.Load("PuzzleResult");
        }));
    }

    IEnumerable<Wait> Failed(bool offersContinue)
    {
        yield return Run(failedObject.Proclaim(Sound.Failed));
        if (offersContinue && !TutorialGuide.IsDue)
        {
            yield return Wait.Seconds(0.5f);
            failedObject.Hide();
            continuePopupObject.Show();
            yield break;
        }
        yield return Wait.Seconds(1);
        Run(FadeOut(TutorialGuide.IsDue ? () => Scenes.Load("Puzzle") : ExitAndLoadScene));
    }

    IEnumerable<Wait> FadeOut(Action leave)
    {
        yield return blackObject.Fall();
        Music.Menu.Play();
        leave();
    }

    void Reward()
    {
        Sound.Tap.Play();
        loadingSpinnerObject.Show();
        ShowAd();
    }

    void Exit()
    {
        Sound.Tap.Play();
        continuePopupObject.Hide();
        failedObject.Show();
        Run(FadeOut(ExitAndLoadScene));
    }

    void ShowMessage(string text)
    {
        Sound.Close.Play();
        messageObject.Text = text;
        loadingSpinnerObject.Hide();
        resultPopupObject.Show();
    }

    void CloseResultPopup()
    {
        Sound.Close.Play();
        resultPopupObject.Hide();
    }
}

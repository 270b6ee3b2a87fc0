/*
 * Runs the VIP screen from choosing a stage to leaving for the preparation or the result screen.
 * Choose must come first: it stores the stage, hands it to VipPreparation and sets up the
 * confirmation popup, from which the player starts by hand or opens auto-play. ShowDialog makes
 * every step between popups by showing one and hiding the rest. Auto-play draws its cats here and
 * skips both preparation and puzzle.
 */
namespace PebbleCat.Game;

/// <summary>The VIP stages, each of which is played by hand or by auto-play. Tickets are taken by the result screen.</summary>
public sealed partial class VipStageSelect : Screen
{
    const int MostAutoRuns = 10;

    /// <summary>
    /// Null until Choose runs. The start and auto-play handlers rely on it without a check, since
    /// their popups open only after a choice.
    /// </summary>
    VipStage? chosen;
    int autoCount;

    /// <summary>
    /// 3 tickets allow 3 runs, and 25 allow 10.
    /// </summary>
    static int MaxAutoCount => Math.Min(PlayerData.vipTicket, MostAutoRuns);

    /// <summary>Why no stage can be started, or "" if one can.</summary>
    static string StartRefusal => PlayerData.vipTicket > 0 ? "" : Tr("VIPチケットがありません", "No VIP ticket");

    /// <summary>Why the chosen stage cannot be auto-played, or "" if it can.</summary>
    string AutoRefusal =>
        !PlayerData.collection06Flag ? Tr("クリスタルがありません", "No crystal")
        : VipStage.IsNew(chosen!.StageId) ? Tr("未クリアのステージです", "Unclear stage")
        : StartRefusal;

    protected override void Start()
    {
        if (PlayerData.userOtherData.highestVipStageId == "" && PlayerData.vipTicket > 0)
            LocalStore.SetString("InducedVipFlag", "true");
        // Auto-play starts from the largest count allowed, and the count is kept when the popup is
        // closed and opened again.
        SetAutoCount(MaxAutoCount);
    }

    void Choose(VipStage stage)
    {
        Sound.Tap.Play();
        // Must be set before AutoRefusal is read below, which looks at the chosen stage.
        chosen = stage;
        (VipPreparation.stageId, VipPreparation.newStageFlag) = (stage.StageId, VipStage.IsNew(stage.StageId));

        confirmationModalObject.Title = stage.Name;
        (autoButtonMessageObject.Text, autoButtonObject.Active) = (AutoRefusal, AutoRefusal == "");
        (startButtonMessageObject.Text, startButtonObject.Active) = (StartRefusal, StartRefusal == "");
        alertMessageObject.Text = VipStageSelectItem.PowerMessage(stage);
        ShowDialog(confirmationModalObject);
    }

    /// <summary>
    /// A party below the recommended power gets the alert first. A secret recommendation is null,
    /// the comparison with null is false, and so that stage goes straight on.
    /// </summary>
    void GameStart()
    {
        if (!Accepts(startButtonObject))
            return;
        if (chosen!.IsTooHard)
            ShowDialog(alertPopup);
        else
            Scenes.Load("VipPreparation");
    }

    static void Challenge()
    {
        Sound.Tap.Play();
        Scenes.Load("VipPreparation");
    }

    void Pass()
    {
        Sound.Close.Play();
        ShowDialog(confirmationModalObject);
    }

    void AutoModal()
    {
        if (Accepts(autoButtonObject))
            ShowDialog(autoModalObject);
    }

    /// <summary>
    /// Wraps around at both ends: with 3 tickets, going up from 3 gives 1, and going down from 1
    /// gives 3.
    /// </summary>
    void Increment() => ChooseAutoCount(autoCount < MaxAutoCount ? autoCount + 1 : 1);

    void Decrement() => ChooseAutoCount(autoCount > 1 ? autoCount - 1 : MaxAutoCount);

    void Max() => ChooseAutoCount(MaxAutoCount);

    /// <summary>Skips the puzzle: a cat is drawn for each run, and the result screen pays for them all.</summary>
    void AutoStart()
    {
        Sound.Tap.Play();
        (PuzzleResult.vipFlag, PuzzleResult.stageId, PuzzleResult.newStageFlag) = (true, chosen!.StageId, false);
        PuzzleResult.autoCount = autoCount;
        // Groups the draws by cat with a number for each: five runs might give one cat 3 times and
        // another 2 times, making two entries whose numbers add up to autoCount.
        PuzzleResult.rescuedCatList = new(Enumerable.Range(0, autoCount).CountBy(i => Puzzle.GetCatIdForVip(i, autoFlag: true)));
        // Load last, once the result's statics are complete. The new-stage flag can be false
        // because AutoRefusal turns away uncleared stages.
        Scenes.Load("PuzzleResult");
    }

    void OpenProbabilityPopup()
    {
        Sound.Tap.Play();
        ShowDialog(probabilityPopup);
    }

    void CloseProbabilityPopup()
    {
        Sound.Close.Play();
        ShowDialog(null);
    }

    /// <summary>Goes one step back.</summary>
    void CloseModal()
    {
        Sound.Close.Play();
        // From auto-play back to the confirmation, from there to the list, and from the list out
        // of the screen.
        if (autoModalObject.Visible)
            ShowDialog(confirmationModalObject);
        else if (confirmationModalObject.Visible)
            ShowDialog(null);
        else
            Main.LoadSceneHomeOrLoginBonus();
    }

    /// <summary>
    /// Plays the sound as well as answering, so call it once per tap. An inactive button gives the
    /// refusal sound and the caller stops.
    /// </summary>
    static bool Accepts(PillButton button)
    {
        (button.Active ? Sound.Tap : Sound.Refused).Play();
        return button.Active;
    }

    void ChooseAutoCount(int count)
    {
        Sound.Tap.Play();
        SetAutoCount(count);
    }

    void SetAutoCount(int count) => (autoCount, autoCountObject.Text) = (count, $"{count}");

    /// <summary>
    /// At most one popup is visible afterwards, and null hides them all.
    /// </summary>
    void ShowDialog(Popup? dialog)
    {
        foreach (var popup in Children.OfType<Popup>())
            popup.Visible = popup == dialog;
    }
}

namespace PebbleCat.Game;

/// <summary>The hub's layer on which a cat comes to visit, waits on the rug, and can be recruited until its time is up.</summary>
public sealed class Visitor : Node
{
    readonly Action recruited;
    readonly Node eventAreaObject, eventCatAreaObject, confirmationAreaObject;
    readonly CatDetailPopup catDetailPopupObject;
    readonly ShortagePopup shopPopupObject;
    readonly ResultPopup buyResultPopupObject;
    readonly LoadingSpinner loadingSpinnerObject;
    Visit visit;
    Sequence? arrival;

    public Visitor(Action recruited)
    {
        (this.recruited, FillsCanvas) = (recruited, true);
        Add(eventAreaObject = Ui.Layer(),
            eventCatAreaObject = new Node(),
            confirmationAreaObject = new Node(),
            catDetailPopupObject = new CatDetailPopup
            {
                LevelOneNote = Tr(CatTexts.LevelOneNote, "Shows level 1 cat power values."),
            },
            shopPopupObject = ShortagePopup.Gems(Sound.Close),
            buyResultPopupObject = new ResultPopup(),
            loadingSpinnerObject = new LoadingSpinner());
    }

    /// <summary>Brings a new cat when one is due, or shows the one that is still waiting.</summary>
    public void SurpriseCheck()
    {
        if (arrival is { IsRunning: true } || loadingSpinnerObject.Visible)
            return;
        if (Main.IsSurpriseDue)
            arrival = Run(Surprise(Visit.After(PlayerData.userOtherData.surpriseCount)));
        else if (Visit.Open is { } open)
            OccurredSurprise(open);
    }

    IEnumerable<Wait> Surprise(Visit next)
    {
        // Saved first, so that leaving in the middle does not bring the cat a second time.
        next.Record();
        Main.backendController.savePrivateData(null);

        Leave();
        var scene = new VisitorArrival(next.Cat, OkButton);
        eventAreaObject.Add(scene);
        yield return Wait.Seconds(4);
        scene.RevealRoom();
        OccurredSurprise(next);
    }

    void OccurredSurprise(Visit open)
    {
        visit = open;
        eventCatAreaObject.DestroyChildren();
        eventCatAreaObject.Add(new WaitingCat(visit.CatId, OpenSurpriseModal, timeUp: Leave));
    }

    /// <summary>Takes the cat away, and with it every way to pay for it.</summary>
    void Leave()
    {
        eventAreaObject.DestroyChildren();
        eventCatAreaObject.DestroyChildren();
        confirmationAreaObject.DestroyChildren();
    }

    void OkButton()
    {
        Sound.Close.Play();
        eventAreaObject.DestroyChildren();
    }

    void OpenSurpriseModal()
    {
        Sound.Tap.Play();
        eventAreaObject.DestroyChildren();
        confirmationAreaObject.Add(new RecruitPopup(visit, Buy, OpenCatDetailPopup).Closable(CloseSurpriseModal));
    }

    void CloseSurpriseModal()
    {
        Sound.Close.Play();
        confirmationAreaObject.DestroyChildren();
    }

    void OpenCatDetailPopup() => catDetailPopupObject.Open(visit.CatId);

    void Buy()
    {
        Sound.Tap.Play();
        if (PlayerData.gem < visit.Price)
            shopPopupObject.Show();
        else
            Run(Recruit());
    }

    IEnumerable<Wait> Recruit()
    {
        loadingSpinnerObject.Show();
        eventCatAreaObject.DestroyChildren();
        PlayerData.GrantCat(visit.CatId);
        PlayerData.userOtherData.lastSurprisePurchaseStatus = 1;
        yield return Run(Wallet.BuyWithGems(visit.Price, $"surprise({visit.CatId})"));

        Sound.Tap.Play();
        loadingSpinnerObject.Hide();
        Leave();
        buyResultPopupObject.OpenCat(visit.CatId);
        recruited();
    }
}

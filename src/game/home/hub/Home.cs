namespace PebbleCat.Game;

/// <summary>The hub: the player's room and the way to everything. A visit brings one offer and one pointer at most.</summary>
public sealed partial class Home : Screen
{
    const string MailStage = "stage0006";
    const string RedecorateStage = "stage0030";
    const string YunaRoomStage = "stage0180";

    /// <summary>A pointer is shown, which keeps the visiting cat away for the rest of the visit.</summary>
    bool skipFlag;

    bool eventPopupDisplayingFlag;

    static PlayerData.UserOtherData Player => PlayerData.userOtherData;

    static bool IsVipOpen => IsMarked("InducedVipFlag") || PlayerData.vipTicket != 0;

    static bool HasUnreadMail => PlayerData.mailDataList.Exists(mail => !IsMarked(mail.mailId));

    protected override void Start()
    {
        // Going without the tips is a perk of the starter pack.
        if (Player.gem07PurchaseStatus != 1 && LocalStore.GetString("Tips") != "On")
            LocalStore.SetString("Tips", "On");
        Main.ResetStaticProperty();

        displayCatListBadge();
        displayMailIcon();
        displayRedecorateIcon();
        EventCheck();
        if (Player.HasCleared(EventCalendar.SeasonsStage) && LocalStore.GetString("EventPopupFlag") == "false")
            OpenEventPopup();
        else
            Notice();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && !eventPopupDisplayingFlag && !skipFlag)
            Run(WelcomeBack());
    }

    IEnumerable<Wait> WelcomeBack()
    {
        // After a long absence the game starts again from the title, and the cat's arrival would go unseen.
        yield return Wait.NextFrame;
        if (!Engine.Current.Stage.IsLeaving)
            visitor.SurpriseCheck();
    }

    static bool IsMarked(string key) => LocalStore.GetString(key) == "true";

    void displayCatListBadge() => catListIconObject.HasBadge = IsMarked("NewCatFlag");

    /// <summary>The notices are written in Japanese only.</summary>
    void displayMailIcon() => mailIconObject.Visible = IsJapanese && Player.HasCleared(MailStage);

    void displayRedecorateIcon() => redecorateIconObject.Visible = Player.HasCleared(RedecorateStage);

    void EventCheck()
    {
        eventNoticeObject.Visible = EventCalendar.Refresh();
        eventNoticeObject.ColorChange.BlinkText();
    }

    void OpenEventPopup()
    {
        LocalStore.SetString("EventPopupFlag", "true");
        eventPopupDisplayingFlag = true;
        Add(new EventPopup(HubOffer.Pick(Calculation.Random(1, 4), Clock.Now), closed: CloseEventPopup));
    }

    void CloseEventPopup()
    {
        eventPopupDisplayingFlag = false;
        Notice();
    }

    /// <summary>Points at the first thing that the player has yet to try, or else lets the visiting cat come.</summary>
    void Notice()
    {
        bool lacksCats = Party.IsEmpty(2) || Party.IsEmpty(3);
        if (!lacksCats && !IsJapanese && Player.acceptStatus == 0)
            thankYouPopupObject.Show();

        (Node Control, bool IsDue, string Message)[] pointers =
        [
            (vipButtonObject, Player.highestVipStageId == "" && PlayerData.vipTicket >= 1 && !IsMarked("InducedVipFlag"),
                Tr("VIPチケットを入手しました！\nVIPステージに行ってみましょう",
                    "You got a VIP ticket!\nLet's go to the VIP stage.")),
            (catListIconObject, lacksCats,
                Tr("保護したネコを\nパーティーに加えましょう", "Let's add the cats you rescued\nto your party.")),
            (eventButtonObject, Player.HasCleared(EventCalendar.UnlockStage) && !IsMarked("InducedEventFlag"),
                Tr("イベントモードが解放されました！\n行ってみましょう", "Event mode has been unlocked!\nLet's go.")),
            (redecorateIconObject, Player.HasCleared(RedecorateStage) && !IsMarked("InducedRedecorateFlag"),
                Tr("模様替えが解放されました！\n行ってみましょう", "The redecorating has been unlocked!\nLet's go.")),
            (yunaRoomIconObject, Player.HasCleared(YunaRoomStage) && !IsMarked("InducedYunaRoomFlag"),
                Tr("ユナの部屋が解放されました！\n行ってみましょう", "Yuna's room has been unlocked!\nLet's go.")),
        ];
        var pointer = Array.Find(pointers, each => each.IsDue);
        skipFlag = pointer.IsDue;
        if (!skipFlag)
        {
            visitor.SurpriseCheck();
            return;
        }

        // The party can be filled even while the hand is on the VIP button.
        if (lacksCats)
            catListIconObject.MoveTo(tutorialAreaObject);
        tutorialAreaObject.PointAt(pointer.Control, pointer.Message);
    }

    void CloseThankYouPopup()
    {
        Player.acceptStatus = 2;
        Main.backendController.savePrivateData(null);
        thankYouPopupObject.Hide();
    }
}

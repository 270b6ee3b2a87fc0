/*
 * Runs the page of the cat named by the static catId, which Open sets before loading the scene
 * because the scene's factory takes no arguments. Start decides whether the raise is refused and
 * whether the stones can be reached. The button handlers then change the player's data, save it,
 * and load a scene or add a popup.
 */
namespace PebbleCat.Game;

/// <summary>An owned cat's page: its values, the raise of its level cap, its stones, and the way into the party.</summary>
public sealed partial class CatDetail : Screen
{
    const string StonesUnlockStage = "stage0180";

    public static string catId = "";

    /// <summary>
    /// Looked up once as the page is built, so catId must already name a cat that is in both the
    /// catalogue and the collection; Open checks this.
    /// </summary>
    readonly PlayerData.CatData catData = PlayerData.GetCatDataByCatId(catId)!;
    readonly PlayerData.UserCatData userCatData = PlayerData.GetUserCatDataByCatId(catId)!;

    /// <summary>
    /// Worked out afresh from the current cap on each read. A gacha cat at 50 gets the row of 5,000
    /// coins and 2 protections; at 60 no row fits and this is null.
    /// </summary>
    CapRaise? Raise => CapRaise.For(userCatData);

    /// <summary>Opens the page, unless the cat is missing from the catalogue or the collection.</summary>
    public static void Open(string catId)
    {
        if (PlayerData.GetCatDataByCatId(catId) is null || PlayerData.GetUserCatDataByCatId(catId) is null)
            return;
        CatDetail.catId = catId;
        Scenes.Load("CatDetail");
    }

    protected override void Start()
    {
        // With no raise left, both comparisons are against null and therefore false, so nothing is
        // refused. Lacking protections are reported before lacking coins, and only one reason is
        // shown.
        if (userCatData.count < Raise?.Protections)
        {
            sheet.MarkProtectionsLacking();
            RefuseRaise(Tr("累計保護数が足りません", "Not enough protections"));
        }
        else if (PlayerData.coin < Raise?.Coins)
        {
            RefuseRaise(Tr("コインが足りません", "Not enough coins"));
        }

        if (PlayerData.userOtherData.HasCleared(StonesUnlockStage))
            LeftButton();
        if (!Party.IsFull && selectButtonObject.Visible)
            tutorialAreaObject.PointAt(selectButtonObject, Tr("パーティーに編成しましょう！", "Add this cat to your party!"));
    }

    void RefuseRaise(string reason) => (levelLimitUpButtonObject.Active, buttonMessageObject.Text) = (false, reason);

    void LevelLimitUp()
    {
        // An inactive button can still call this, so the refusal made in Start is enforced here.
        if (!levelLimitUpButtonObject.Active || Raise is not { } raise)
        {
            Sound.Refused.Play();
            return;
        }
        Sound.Tap.Play();
        // Read before the raise, since the popup shows both the old and the new cap.
        int oldCap = userCatData.levelLimit;
        PlayerData.coin -= raise.Coins;
        PlayerData.LevelLimitUpUserCat(catId);
        Main.backendController.savePrivateData(null);
        Add(new CapRaisePopup(catId, oldCap, userCatData.levelLimit, CloseLevelLimitUpModal));
    }

    static void CloseLevelLimitUpModal()
    {
        Sound.Close.Play();
        // The price and the refusal were settled when this page was built, so the page is loaded
        // again for the next step.
        Scenes.Reload();
    }

    static void Select()
    {
        Sound.Tap.Play();
        if (Party.TryAdd(catId))
        {
            Main.backendController.savePrivateData(null);
            Scenes.Load("CatList");
            return;
        }
        // When the cat cannot be added directly, the selection scene is told which cat it is
        // before it loads.
        CatSelect.catId = catId;
        Scenes.Load("CatSelect");
    }

    void RightButton() => TurnTo(stones: true);

    void LeftButton() => TurnTo(stones: false);

    /// <summary>
    /// Keeps one side visible, together with the arrow that leads to the other.
    /// </summary>
    void TurnTo(bool stones)
    {
        sheet.Skills.Visible = rightButtonObject.Visible = !stones;
        status2Object.Visible = leftButtonObject.Visible = stones;
    }

    void Equip(int wearingSlotNo) => Add(new StonePicker(choice =>
    {
        Stones.Wear(catId, wearingSlotNo, choice);
        status2Object.Refresh();
        Main.backendController.savePrivateData(SaveOption.MagicStone);
    }));

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("CatList");
    }
}

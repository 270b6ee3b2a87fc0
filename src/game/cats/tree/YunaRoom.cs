/*
 * Runs the room: Update redraws the stones, prompt and countdown whenever the ripening differs
 * from what is on show. A tap on the tree harvests the hanging stones or, if there are none,
 * offers to grow it, which leads through GrowTree to Grow. The harvest works from the
 * elapsedSeconds that Update last drew.
 */
using System.Globalization;

namespace PebbleCat.Game;

/// <summary>Yuna's room, where the magic tree bears a stone every six hours.</summary>
public sealed partial class YunaRoom : Screen
{
    /// <summary>The ripening that is on show; null until the tree has been drawn for it.</summary>
    long? elapsedSeconds;

    static int Level => PlayerData.userOtherData.magicTreeLv;

    /// <summary>
    /// Levels below 1 are shut out too, because MagicTree reads them as the top row, whose cost is
    /// 0.
    /// </summary>
    static bool CanGrow => Level is >= 1 and < MagicTree.TopLevel;

    static bool CanPay => PlayerData.gem >= MagicTree.GrowthCost(Level);

    protected override void Start()
    {
        LocalStore.SetString("InducedYunaRoomFlag", "true");
        tapMessageObject.ColorChange.BlinkText();
        Update();
    }

    protected override void Update()
    {
        long seconds = MagicTree.ElapsedSeconds;
        // Null equals no number, so the first call and the one after a harvest get past this. A
        // full tree stays at 86,400 and stops here.
        if (seconds == elapsedSeconds)
            return;
        elapsedSeconds = seconds;

        // After 50,000 seconds, 50,000 / 21,600 gives 2, so spots 0 and 1 show stones.
        long ripeCount = seconds / MagicTree.Interval;
        for (int spot = 0; spot < MagicTree.SpotCount; spot++)
        {
            magicStoneAreaObjects[spot].Visible = spot < ripeCount;
            // RevealKind also stores the kind it draws, and only stored kinds count as hanging for
            // HasStones and Harvest.
            if (spot < ripeCount)
                magicStoneObjects[spot].Path = StoneView.PictureOf(MagicTree.RevealKind(spot));
        }

        tapMessageObject.Text = ripeCount > 0 ? Tr("タップで魔石獲得", "Tap to get magic stones.")
            : CanGrow ? Tr("タップで魔石の木を育てる", "Tap to grow a magic tree")
            : "";
        // At 50,000 seconds the remainder is 6,800, leaving 14,800, or 04:06:40. A full tree would
        // read 06:00:00, so its card is hidden below.
        var untilRipe = TimeSpan.FromSeconds(MagicTree.Interval - seconds % MagicTree.Interval);
        string timeLeft = untilRipe.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        timeLeftTextObject.Text = Tr($"魔石がなるまであと{timeLeft}", $"{timeLeft}\nuntil magic tree bears stone.");
        timeLeftObject.Visible = ripeCount < MagicTree.SpotCount;
        yuna.Face = ripeCount > 0 ? YunaFace.Smile : YunaFace.Normal;
    }

    void GetMagicStone()
    {
        if (!MagicTree.HasStones)
        {
            growPopupObject?.Show();
            return;
        }
        Sound.Close.Play();
        gotStonesObject.DestroyChildren();
        // Passing the ripening on show makes the carry-over match the stones the player saw:
        // 50,000 seconds leave 6,800 towards the next one.
        gotStonesObject.Add(GotStones(MagicTree.Harvest(elapsedSeconds ?? 0)));
        gotPopupObject.Show();
        elapsedSeconds = null;
        Main.backendController.savePrivateData(SaveOption.MagicStone);
    }

    void GrowTree()
    {
        // The button's state dates from when the popup was built, so the gems are checked again at
        // the tap.
        if (!CanPay)
            return;
        Sound.Close.Play();
        growPopupObject?.Hide();
        Run(Grow());
    }

    IEnumerable<Wait> Grow()
    {
        // Read before the level rises: growing from level 1 costs 800, but afterwards this would
        // give 1,600.
        int price = MagicTree.GrowthCost(Level);
        // Raised before the gems are spent, so a save that carries the payment stores the new
        // level with it.
        PlayerData.userOtherData.magicTreeLv++;
        Wallet.SpendGems(price, $"tree({Level})");

        loadingSpinnerObject.Show();
        yield return Wallet.Settled;
        loadingSpinnerObject.Hide();
        Add(GrowResult().ShownIf(true));
    }

    static void Talk() => Scenes.Load("YunaRoomStory");

    static void OpenMagicStonModal(int tabNo)
    {
        MagicStone.tabNo = tabNo;
        Scenes.Load("MagicStone");
    }

    void CloseGotPopupObject()
    {
        Sound.Close.Play();
        gotPopupObject.Hide();
    }

    void CloseGrowPopupObject()
    {
        Sound.Close.Play();
        growPopupObject?.Hide();
    }

    /// <summary>
    /// The reload rebuilds the screen, which brings the new tree picture, level tag and next price.
    /// </summary>
    static void CloseGrowResultPopup()
    {
        Sound.Close.Play();
        Scenes.Reload();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}

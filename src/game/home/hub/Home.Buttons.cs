/*
 * Holds the tap handlers that the layout gives to the hub's buttons. Those that change scene end
 * in Open, which plays the tap sound and loads the scene, after setting any static state that the
 * next screen is to start with. The VIP button can instead stay on the hub and show a notice.
 */
namespace PebbleCat.Game;

// Where the hub's buttons lead.
public sealed partial class Home
{
    static void OpenStageSelectModal()
    {
        if (Player.HasCleared(ModeSelect.OpeningStageId))
        {
            Open("ModeSelect");
            return;
        }
        StageSelect1.scrollPosition = 1;
        Open("StageSelect1");
    }

    void OpenVipStageSelectModal()
    {
        if (IsVipOpen)
        {
            Open("VipStageSelect");
            return;
        }
        // Open is not reached on this path, so the tap sound has to be played here.
        Sound.Tap.Play();
        vipNgPopupObject.Show();
    }

    void CloseVipNgPopup()
    {
        Sound.Close.Play();
        vipNgPopupObject.Hide();
    }

    static void OpenMenuModal()
    {
        // Menu reads this when it starts, so it must be set before the scene loads; otherwise the
        // list would reopen where it was last left.
        Menu.scrollPosition = 1;
        Open("Menu");
    }

    static void OpenCatListModal()
    {
        (CatList.scrollPosition, CatList.nextScene) = (1, "Home");
        Open("CatList");
    }

    static void OpenBattleModal() => Open("BattlePreparation");

    static void OpenEventModal() => Open("Event");

    static void OpenRewardModal() => Open("Reward");

    static void OpenShopModal() => Open("Shop");

    static void OpenMailModal() => Open("Mail");

    static void OpenRedecorateModal() => Open("Redecorate");

    /// <summary>The first time, Yuna shows the player round.</summary>
    static void OpenYunaRoomModal() => Open(Player.gameProgress == GameProgress.AtHome ? "YunaRoomStory" : "YunaRoom");

    static void Open(string scene)
    {
        Sound.Tap.Play();
        Scenes.Load(scene);
    }
}

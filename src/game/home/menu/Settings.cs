namespace PebbleCat.Game;

/// <summary>The switches that this device keeps. Only the value "Off" switches anything off.</summary>
public sealed partial class Settings : MenuPage
{
    /// <summary>Only buyers of the Beginner Pack may switch the tips off.</summary>
    static bool CanSkipTips => PlayerData.userOtherData.gem07PurchaseStatus == 1;

    static bool IsOn(string key) => LocalStore.GetString(key) != "Off";

    static void Bgm()
    {
        if (Flip("Bgm"))
            Music.Menu.Play();
        else
            Main.musicPlayer.StopMusic();
    }

    static void Se() => Flip("Se");

    static void Push()
    {
        Flip("Push");
        Main.SettingPush();
    }

    static void Tips()
    {
        if (CanSkipTips)
            Flip("Tips");
    }

    /// <summary>Says whether the switch is now on. It sounds after the change, so switching the effects off is silent.</summary>
    static bool Flip(string key)
    {
        bool isOn = !IsOn(key);
        LocalStore.SetString(key, isOn ? "On" : "Off");
        (isOn ? Sound.Tap : Sound.Close).Play();
        return isOn;
    }
}

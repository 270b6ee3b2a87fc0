namespace PebbleCat.Game;

/// <summary>The lobby of the ranked battle: the player's standing, the next reward and the party.</summary>
public sealed partial class BattlePreparation : Screen
{
    /// <summary>Whether the last battle attempt was called off. The lobby tells of it once.</summary>
    public static bool errorFlag;

    /// <summary>1st, 2nd, 11th, 1,021st.</summary>
    public static string ConvertToOrdinal(int number)
    {
        long value = Math.Abs((long)number);
        string suffix = value % 100 is 11 or 12 or 13 ? "th" : (value % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return $"{Grouped(value)}{suffix}";
    }

    /// <summary>Calls a matching or a battle off, and comes back here.</summary>
    public static void Abandon()
    {
        // Being sent back to the title comes first.
        if (Engine.Current.Stage.IsLeaving)
            return;
        errorFlag = true;
        Scenes.Load("BattlePreparation");
    }

    protected override void Start()
    {
        errorPopupObject.Visible = errorFlag;
        errorFlag = false;
    }

    static void OpenMatchingModal()
    {
        Sound.Tap.Play();
        Scenes.Load("Matching");
    }

    void OpenLankListPopup()
    {
        Sound.Tap.Play();
        rankListPopupObject.Show();
    }

    void CloseRankListPopup()
    {
        Sound.Close.Play();
        rankListPopupObject.Hide();
    }

    void CloseErrorPopup()
    {
        Sound.Close.Play();
        errorPopupObject.Hide();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}

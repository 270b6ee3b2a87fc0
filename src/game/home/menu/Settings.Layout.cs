/*
 * Lays out the switches, giving each row a tap handler and a function that reads the state, so no
 * copy of a setting is held here. DeviceSwitches is a separate static column that can be built
 * without the page.
 */
namespace PebbleCat.Game;

public sealed partial class Settings
{
    const float RowGap = 28;

    /// <summary>
    /// Without the Beginner Pack the tips row reads as on, whatever is stored, and the note below
    /// explains why tapping it changes nothing.
    /// </summary>
    public Settings() => Add(Page.Framed(Tr("設定", "Settings"), CloseModal,
        Ui.Column(RowGap,
            DeviceSwitches(),
            SwitchRow("tips", Tr("ヒント表示", "Tips"), Tips, () => !CanSkipTips || IsOn("Tips")),
            Ui.Text(Tr("ヒント表示は、ショップの初心者パックを\n購入するとオフにできます。",
                "Tips can be switched off once you have bought the shop's Beginner Pack."),
                TextStyle.Small, 820, 110).ShownIf(!CanSkipTips)).At(Edge.Top, 0, -560),
        new CatInCup(PlayerData.userOtherData.iconCatId, 1.1f).At(Edge.Bottom, 0, 70)));

    /// <summary>The switches that need no account, which the title screen shows too.</summary>
    public static Node DeviceSwitches() => Ui.Column(RowGap,
        SwitchRow("music", Tr("BGM", "Music"), Bgm, () => IsOn("Bgm")),
        SwitchRow("sound", Tr("効果音", "Sound effects"), Se, () => IsOn("Se")),
        SwitchRow("reminders", Tr("通知", "Reminders"), Push, () => IsOn("Push")));

    static Node SwitchRow(string icon, string text, Action onTap, Func<bool> isOn) => Ui.Well(880, 170).With(
        Ui.Picture($"Images/Menu/{icon}", 124).At(-345, 0),
        Ui.Text(text, TextStyle.Strong.Left, 440).At(-35, 0),
        new Toggle(onTap, isOn).At(310, 0));
}

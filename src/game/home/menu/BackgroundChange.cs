/*
 * Shows the themes as a grid of tiles, and a tap on one either stores its id in the player's data
 * or is refused. One flag, collection03Flag, unlocks the whole set, and both the look of the tiles
 * and the tap handler go by it. The tick follows the stored id, since ChoiceCell asks for it again
 * on each update.
 */
namespace PebbleCat.Game;

/// <summary>Picks the scenery that drawn cats arrive in. Every theme needs the shop's globe.</summary>
public sealed class BackgroundChange : MenuPage
{
    /// <summary>
    /// The id names the picture in Images/Themes and is also what gets stored as the player's
    /// theme, so renaming one would leave players who chose it without a ticked tile.
    /// </summary>
    static readonly (string Id, string Japanese, string English)[] Themes =
    [
        ("theme01", "キッチン", "Kitchen"),
        ("theme02", "チーズ屋さん", "Cheese Shop"),
        ("theme03", "春の座敷", "Blossom Room"),
        ("theme04", "牧場", "Dairy Farm"),
        ("theme05", "毛糸の果樹園", "Yarn Orchard"),
        ("theme06", "ネコの町", "Cat Town"),
    ];

    public BackgroundChange() => Add(Page.Plain(Title, CloseModal, Page.List(gap: 10,
        Ui.Text(Tr("ガチャの結果画面の背景を選べます。", "Choose the scenery for your gacha results."), TextStyle.Body, 960, 80),
        Ui.Grid(2, 500, 550, Themes.Select(theme => Tile(theme.Id, Tr(theme.Japanese, theme.English)))))));

    static string Title => Tr("テーマ変更", "Change Theme");

    static bool IsUnlocked => PlayerData.collection03Flag;

    /// <summary>
    /// The dimming and the lock message are settled when the tile is built, while the tick is asked
    /// for anew through the last function.
    /// </summary>
    ChoiceCell Tile(string themeId, string name) => new ChoiceCell(
        Ui.Card(466, 520).With(
            Ui.Picture("Images/Themes/" + themeId, 410).At(0, 28),
            Ui.Box(418, 418, IsUnlocked ? Color.Clear : Palette.Dim.WithAlpha(0.3f), 10, Ui.LineWidth).At(0, 28),
            Ui.Text(name, TextStyle.Strong.Sized(40), 420).At(0, -216),
            IsUnlocked ? null : LockMessage()),
        () => Theme(themeId), () => PlayerData.userOtherData.themeId == themeId).Named(themeId);

    static Node LockMessage() => Ui.Group(
        Ui.Picture("Images/Common/lock", 120).At(0, 80),
        Ui.Box(390, 124, Palette.Cream, 24, 5).At(0, -102).With(
            Ui.Picture("Images/Home/collection03", 90).At(-140, 0),
            Ui.Text(Tr("ショップの\n地球儀で解放", "Needs the Globe\nfrom the shop"), TextStyle.Small, 284, 104).At(44, 0)));

    void Theme(string themeId)
    {
        // Locked tiles can still be tapped, so the check is needed here as well; it leaves before
        // anything is stored.
        if (!IsUnlocked)
        {
            Sound.Refused.Play();
            return;
        }
        PlayerData.userOtherData.themeId = themeId;
        SaveAndConfirm(Title, Tr("テーマを変更しました。", "Your theme has been changed."), Ui.Picture("Images/Menu/theme", 200));
    }
}

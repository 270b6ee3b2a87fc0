/*
 * Keeps a pending cat and colour apart from the player's data, so that leaving the page without
 * saving discards them. Choosing either one updates its field and redraws the preview through
 * ShowChoice, and Save copies both into the player's data before confirming.
 */
namespace PebbleCat.Game;

/// <summary>Picks the cat and the colour of the player's icon. Nothing changes until it is saved.</summary>
public sealed partial class IconChange : MenuPage
{
    /// <summary>
    /// Initializers run before the constructor's body, which matters here: the cells built there
    /// ask at once whether they are chosen, and need the stored ids.
    /// </summary>
    string iconCatId = PlayerData.userOtherData.iconCatId;
    string iconColorId = PlayerData.userOtherData.iconColorId;

    static string Title => Tr("アイコン変更", "Change Icon");

    protected override void Start() => ShowChoice();

    void ChooseCat(string catId)
    {
        Sound.Tap.Play();
        iconCatId = catId;
        ShowChoice();
    }

    void ChooseColor(string colorId)
    {
        Sound.Tap.Play();
        iconColorId = colorId;
        ShowChoice();
    }

    void ShowChoice() => (preview.CatId, preview.Fill) = (iconCatId, DataTables.GetIconBackgroundColorByColorId(iconColorId));

    void iconButton() => ShowList(colors: false);

    void iconBackgroundButton() => ShowList(colors: true);

    void ShowList(bool colors)
    {
        Sound.Tap.Play();
        // The index follows the order in which the constructor gives the tabs: cats 0, colours 1.
        tabBar.Selected = colors ? 1 : 0;
        (scrollViewObject.Visible, iconBackgroundListAreaObject.Visible) = (!colors, colors);
    }

    void Save()
    {
        (PlayerData.userOtherData.iconCatId, PlayerData.userOtherData.iconColorId) = (iconCatId, iconColorId);
        SaveAndConfirm(Title, Tr("アイコンを変更しました。", "Your icon has been changed."),
            new CatIcon(iconCatId, DataTables.GetIconBackgroundColorByColorId(iconColorId), 200).Named("NewIcon"));
    }
}

/*
 * Lists the pages as entries that each load a scene by name, and leads back home when closed. The
 * scroll position lives in a static field, written on each update and read at the start, so the
 * list comes back where the player left it after a visit to one of its pages.
 */
namespace PebbleCat.Game;

/// <summary>The list of the player's own pages, each of which closes back to it.</summary>
public sealed class Menu : Screen
{
    /// <summary>
    /// Static so that it outlives the screen; the hub sets it back to 1 before opening the menu.
    /// </summary>
    public static float scrollPosition = 1;

    readonly ScrollView scrollViewObject;

    public Menu() => Add(Page.Plain(Tr("メニュー", "Menu"), CloseModal, scrollViewObject = Page.List(gap: 28,
        Entry("icon", Tr("アイコン変更", "Change Icon"), "IconChange"),
        Entry("name", Tr("名前変更", "Change Name"), "NameChange"),
        Entry("theme", Tr("テーマ変更", "Change Theme"), "BackgroundChange"),
        Entry("transfer", Tr("データ引き継ぎ", "Data Transfer"), "DataTransfer"),
        Entry("settings", Tr("設定", "Settings"), "Settings"),
        Entry("others", Tr("その他", "Others"), "Others"))));

    /// <summary>
    /// Has to come before the first Update, which would otherwise overwrite the remembered position
    /// with that of the new list.
    /// </summary>
    protected override void Start() => scrollViewObject.NormalizedPosition = scrollPosition;

    protected override void Update() => scrollPosition = scrollViewObject.NormalizedPosition;

    static MenuEntry Entry(string icon, string text, string scene) =>
        new MenuEntry(icon, text, () => OpenPage(scene), height: 200 + SafeAreaAdjuster.addedHeight / 8).Named(scene);

    static void OpenPage(string scene)
    {
        Sound.Tap.Play();
        Scenes.Load(scene);
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}

/*
 * Runs the stone inventory. Start restores the scroll positions and the tab from static fields,
 * and Update writes the positions back so that they outlast a reload. Synthesis and unequipping
 * follow one path: change the player's data in memory, save, wait, then show a result whose
 * closing reloads the scene.
 */
namespace PebbleCat.Game;

/// <summary>The stone inventory, in three tabs: what is owned, what can be synthesised, and the tree's odds.</summary>
public sealed partial class MagicStone : Screen
{
    /// <summary>The tab to open on, from 1.</summary>
    public static int tabNo = 1;

    public static float scrollPosition1 = 1;
    public static float scrollPosition2 = 1;

    protected override void Start()
    {
        (scrollView1Object.NormalizedPosition, scrollView2Object.NormalizedPosition) = (scrollPosition1, scrollPosition2);
        Tab(tabNo);
    }

    protected override void Update() =>
        (scrollPosition1, scrollPosition2) = (scrollView1Object.NormalizedPosition, scrollView2Object.NormalizedPosition);

    /// <summary>
    /// Tab(2) selects index 1 and shows contentObjects[1]. Start calls this too, so the tap sound
    /// also plays when the screen opens.
    /// </summary>
    void Tab(int number)
    {
        Sound.Tap.Play();
        tabBar.Selected = number - 1;
        for (int i = 0; i < contentObjects.Length; i++)
            contentObjects[i].Visible = i == tabBar.Selected;
    }

    void DetailButton(StoneGroup group)
    {
        Sound.Tap.Play();
        Add(new StoneDetailPopup(group));
    }

    void OfferSynthesis(StoneGroup group)
    {
        Sound.Tap.Play();
        Add(new SynthesisPopup(group, times =>
        {
            // Each time uses four stones and adds one, so times = 2 takes eight and gives two. The
            // popup keeps times within what the group holds.
            Stones.Synthesise(group.Stone, times);
            Run(SaveAndShow(SynthesisResult(group.Stone.Upgraded, times)));
        }));
    }

    void UnequipPopup()
    {
        Sound.Tap.Play();
        unequipPopupObject.Show();
    }

    void ColseUnequipPopup()
    {
        Sound.Close.Play();
        unequipPopupObject.Hide();
    }

    void Unequip()
    {
        Sound.Tap.Play();
        unequipPopupObject.Hide();
        PlayerData.UnequipAllMagicStone();
        Run(SaveAndShow(UnequipResult()));
    }

    /// <summary>
    /// The data must be changed before this runs, since it saves what is in memory. The result is
    /// added at once but shown after saveStatus reaches Done, so the player does not see success
    /// before the save ends.
    /// </summary>
    IEnumerable<Wait> SaveAndShow(Popup result)
    {
        Add(result);
        loadingSpinnerObject.Show();
        Main.backendController.savePrivateData(SaveOption.MagicStone);
        yield return Wait.Until(() => Main.backendController.saveStatus == Status.Done);
        loadingSpinnerObject.Hide();
        result.Show();
    }

    static void CloseResultPopup()
    {
        Sound.Close.Play();
        // The reload then opens on the owned tab, with freshly counted groups.
        tabNo = 1;
        Scenes.Reload();
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("YunaRoom");
    }
}

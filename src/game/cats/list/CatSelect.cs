/*
 * Shows the newcomer above the three party cats, and lets the player choose one by tapping either
 * the cat or the button below it. catId must be set before the screen is constructed, since the
 * constructor reads it at once. A choice is stored and saved before the cat list loads, while
 * closing returns to the newcomer's page with the party unchanged.
 */
namespace PebbleCat.Game;

/// <summary>Asks which cat of a full party gives way to a newcomer.</summary>
public sealed class CatSelect : Screen
{
    /// <summary>The newcomer.</summary>
    public static string catId = "";

    public CatSelect() => Add(Page.Framed(Tr("メンバー交代", "Swap a Member"), CloseModal,
        Ui.Column(24 + SafeAreaAdjuster.addedHeight / 8,
            Ui.Group(900, 440).With(
                Light.Rays(560).Tinted(Palette.Gold).At(0, 20).Spinning(),
                new SelectedCat(catId).At(0, 20),
                Power(catId).At(0, -166)),
            Ui.Picture("Images/Common/swap", 110).Bobbing(6),
            Ui.Text(Tr("どのネコと交代しますか？", "Which cat should make way?"), TextStyle.Strong, 880),
            Ui.Well(940, 560).With(
                new PartyRow(SelectButton).At(0, 116),
                Ui.Grid(3, 300, 200, Enumerable.Range(1, 3).Select(slotNo => Ui.Column(14,
                    Power(Party.CatIn(slotNo)),
                    Ui.MainButton(Tr("交代", "Swap"), () => SelectButton(slotNo), 260, 116).Named($"SelectButton{slotNo}"))))
                    .At(0, -142))).At(0, -16)));

    static PriceTag Power(string catId) => new("Images/Common/power", PlayerData.GetNekoPower(catId), TextStyle.Strong.Sized(44));

    static void SelectButton(int slotNo)
    {
        Sound.Tap.Play();
        Party.Put(slotNo, catId);
        // Put changes the active party alone. Without this copy before the save, the stored party
        // would keep the replaced cat, and choosing it again would bring that cat back.
        Party.ReflectParty();
        Main.backendController.savePrivateData(null);
        Scenes.Load("CatList");
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        CatDetail.Open(catId);
    }
}

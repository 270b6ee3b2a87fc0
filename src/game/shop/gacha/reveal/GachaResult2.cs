/*
 * Shows the outcome of a draw that is already paid and saved. GachaResult1 fills the two static
 * collections before its reveal starts, so skipping the reveal still gives the full list here. The
 * screen reads them once, while it is being constructed.
 */
namespace PebbleCat.Game;

/// <summary>Lists the cats of the last draw.</summary>
public sealed class GachaResult2 : Screen
{
    /// <summary>How often each cat was drawn, in the order in which they first came.</summary>
    public static OrderedDictionary<string, int> rescuedCatList = [];

    public static List<string> newCatList = [];

    /// <summary>
    /// Field initialisers run before the constructor body, which places this node on the panel.
    /// </summary>
    readonly Node rescuedCatListObject = new RescuedCatPages(rescuedCatList, newCatList);

    public GachaResult2() => Add(Page.Plain("", CloseModal,
        Ui.Picture("Images/Common/confetti").At(0, 470).Bobbing(12, 3),
        Ui.Text(Tr("ガチャ結果", "Draw Results"), TextStyle.Banner, 900).At(0, 610),
        Ui.Panel(1020, 1080).At(0, -60).With(
            rescuedCatListObject.At(0, 80),
            Ui.Well(860, 140).At(0, -410).With(Ui.Text(Summary, TextStyle.Strong.Sized(42), 820, 126)))).On(OfferLook.Backdrop));

    /// <summary>
    /// Two of one cat and one of another, with one of them new, give a total of 3 and a second line
    /// saying 1. With nothing new, the second line is left out.
    /// </summary>
    static string Summary
    {
        get
        {
            int total = rescuedCatList.Values.Sum(), fresh = newCatList.Count;
            string joined = Tr($"{total}匹のネコを保護しました",
                total == 1 ? "You rescued a cat!" : $"You rescued {total} cats!");
            return fresh == 0 ? joined : joined + Tr($"\nはじめてのネコ：{fresh}匹", $"\nNew to your collection : {fresh}");
        }
    }

    protected override void Start()
    {
        Music.Menu.Play();
        // Starts at nothing and grows to full size in 0.3 seconds.
        rescuedCatListObject.Scaled(0).Motion.ChangeLocalScale(0.3f, 1);
    }

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}

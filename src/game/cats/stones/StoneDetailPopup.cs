/*
 * Shows one group of stones with its count, its effect and the cats that wear it. It reads the
 * StoneGroup it is given and changes nothing, so the figures are those of the moment when the
 * group was made.
 */
namespace PebbleCat.Game;

/// <summary>What one sort of stone does, and which cats wear it.</summary>
public sealed class StoneDetailPopup : Modal
{
    public StoneDetailPopup(StoneGroup group) : base(Tr("魔石の詳細", "Stone Details"), 960, 1160)
    {
        // A cat that wears two of these stones is in Wearers twice and gets two icons. The query
        // is lazy, so no icon is created when the empty notice is chosen below.
        var icons = group.Wearers.Select(catId => new CatIcon(catId, Palette.Cream, 136));
        Panel.Add(
            StoneView.Shining(group.Stone, 200).At(-170, 325),
            Ui.Text($"×{group.Count}", TextStyle.Strong.Sized(80), 340).At(200, 350),
            Ui.Text(MagicStoneItem.WearingText(group), TextStyle.Body.Colored(Palette.Teal), 380).At(200, 270),
            Ui.Text(group.Stone.Effect, TextStyle.Body, 820, 130).At(0, 80),
            Ui.Well(850, 440).At(0, -300).With(group.Wearers.Count == 0
                ? Ui.Column(20,
                    Ui.Picture(CatPictures.Undiscovered, 200),
                    Ui.Text(Tr("装着しているネコはいません", "No cat is wearing one."), TextStyle.Body, 760))
                : new ScrollView(830, 390).Holding(Ui.Grid(5, 150, 150, icons), top: 10).At(0, -16)),
            Ui.Tag(Tr("装着中のネコ", "Worn by"), Palette.Teal, 360, 68).At(0, -80));
        this.Closable(CloseDetailPopup);
    }

    void CloseDetailPopup()
    {
        Sound.Close.Play();
        CloseModal();
    }
}

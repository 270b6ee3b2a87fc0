/*
 * Draws a lane that changes once from searching to found. The constructor puts a blinking notice
 * on a blank card, and Reveal hides the notice and adds the contender's icon, emblem and party.
 * Reveal does not remove what it added before, so call it once per card.
 */
namespace PebbleCat.Game;

/// <summary>A lane of the matching screen: searching at first, then a contender's icon, rank and party.</summary>
public sealed class ContenderCard : Node
{
    const float CatSize = 184;

    readonly Node searchObject;

    public ContenderCard(Color fill)
    {
        Size = new(980, 250);
        searchObject = Ui.Group(
            Ui.Disc(190, Palette.Sand).At(-368, 0).With(Ui.Picture("Images/Common/paw", 110).Tinted(Palette.Biscuit)),
            Ui.Text(Tr("対戦相手を探しています…", "Searching…"), TextStyle.Strong.Colored(Palette.Teal), 680).At(100, 0));
        searchObject.ColorChange.BlinkText();
        Add(Ui.Card(Size.X, Size.Y, fill), searchObject);
    }

    public Contender? Contender { get; private set; }

    public void Reveal(Contender contender)
    {
        Contender = contender;
        searchObject.Hide();
        // An empty slot becomes a blank group of a cat's size, so the other cats keep their
        // places. Three cats at a gap of -6 take 540 of the well's 556.
        Add(new CatIcon(contender.Play.IconCatId, contender.IconColor, 190).At(-368, 0),
            Ui.Picture(RankLook.Of(contender.Rank).Emblem, 164).At(-182, 0),
            Ui.Well(556, 206).At(190, 0).With(Ui.Row(-6, contender.Play.CatIds.Select(catId =>
                catId == PlayerData.NotSelected ? Ui.Group(CatSize, CatSize) : new CatFigure(catId, CatSize))).At(0, -20)));
        this.Emphasize.MotionStart(0.3f, 1.06f, 1);
    }
}

/*
 * Builds what the offers share: the frame, the draw buttons, the odds popup and an empty showcase.
 * A subclass passes its draw table to the constructor, then builds its pages from Table and hands
 * them to AddPages.
 */
namespace PebbleCat.Game;

/// <summary>A screen that sells an event's draws for gems. Each kind adds its own pages.</summary>
public abstract partial class OfferScreen : Screen
{
    readonly ShortagePopup shopPopupObject = ShortagePopup.Gems();
    readonly CatDetailPopup catDetailPopupObject = new();
    readonly Node showcase = new Node().At(0, OfferLook.ShowcaseY);

    protected OfferScreen(int eventNo, string title, DrawTable table)
    {
        Table = table;
        var probabilityPopupObject = new OddsPopup(OddsSection.Of(table), Tr(
            "初回の11連で★4以上が出なかった場合、\n11匹目はウルトラレアになります。",
            "If your first 11-draw has no ★4 or better,\nits last cat becomes an Ultra Rare."));

        Add(OfferLook.Frame(eventNo, title,
                showcase,
                Links = Ui.Group(OddsButton = probabilityPopupObject.MakeButton()).At(0, OfferLook.LinksY),
                DrawButtons = new DrawButtons(eventNo, shopPopupObject.Show).At(0, OfferLook.ButtonsY)),
            probabilityPopupObject,
            shopPopupObject,
            catDetailPopupObject);
    }

    /// <summary>
    /// Set in the base constructor, so a subclass may already call the page builders in its own
    /// constructor body.
    /// </summary>
    protected DrawTable Table { get; }

    protected DrawButtons DrawButtons { get; }

    /// <summary>The row that holds <see cref="OddsButton"/>.</summary>
    protected Node Links { get; }

    protected PillButton OddsButton { get; }

    /// <summary>
    /// The cat buttons on the pages call this when tapped, so an override reaches them too, as
    /// where Weekly wraps the opening in InJapanese.
    /// </summary>
    protected virtual void OpenCatDetailPopup(string catId) => catDetailPopupObject.Open(catId);

    /// <summary>
    /// The showcase is in the frame already, so pages can join it after the frame is built.
    /// </summary>
    protected void AddPages(params Node[] pages) => showcase.Add(new OfferPager(pages));
}

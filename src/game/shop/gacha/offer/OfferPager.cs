/*
 * Shows one of several pages laid over each other, with arrows to step through them. The
 * constructor and both arrow handlers go through TurnTo, which sets pageNo and works out from it
 * what is visible.
 */
namespace PebbleCat.Game;

/// <summary>The pages of an offer, one at a time between two arrows, over a dot for each.</summary>
public sealed class OfferPager : Node
{
    readonly Node[] pages;
    readonly Shape[] dots;
    readonly Button leftButtonObject, rightButtonObject;
    int pageNo;

    public OfferPager(params Node[] pages)
    {
        this.pages = pages;
        dots = [.. pages.Select(_ => Ui.Disc(30, Palette.Cream, outline: 4))];
        Add(pages);
        Add(Ui.Row(16, dots).At(0, -386),
            leftButtonObject = Ui.PictureButton("Images/Common/arrow", LeftButton, 104).Turned(180).At(-478, 0),
            rightButtonObject = Ui.PictureButton("Images/Common/arrow", RightButton, 104).At(478, 0));
        // Must come last, as it touches the dots and both arrows.
        TurnTo(1);
    }

    void RightButton()
    {
        Sound.Tap.Play();
        TurnTo(pageNo + 1);
    }

    void LeftButton()
    {
        Sound.Tap.Play();
        TurnTo(pageNo - 1);
    }

    /// <summary>
    /// Pages count from 1. Of three pages, 1 hides the left arrow and 3 the right one, which keeps
    /// pageNo in range.
    /// </summary>
    void TurnTo(int page)
    {
        pageNo = page;
        for (int i = 0; i < pages.Length; i++)
            (pages[i].Visible, dots[i].Fill) = (i + 1 == pageNo, i + 1 == pageNo ? Palette.Orange : Palette.Cream);
        leftButtonObject.Visible = pageNo > 1;
        rightButtonObject.Visible = pageNo < pages.Length;
    }
}

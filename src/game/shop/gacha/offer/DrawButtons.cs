/*
 * Shows the two draw buttons of an event and starts the draw that a tap asks for. Refresh reads
 * the player's record, tickets and gems and picks a price and a handler for each button; the
 * handlers differ only in what they pass to Draw, which checks the gems and opens GachaResult1.
 * The buttons are a snapshot, so Refresh has to be called again when those values change, as Gacha
 * does after delivering a pack.
 */
using static PebbleCat.Game.GachaRules;

namespace PebbleCat.Game;

/// <summary>An event's single draw and its bundle of eleven, each as the player's record, tickets and gems have it now.</summary>
public sealed class DrawButtons : Node
{
    readonly int eventNo;
    readonly Action lackGems;

    /// <param name="lackGems">Called in place of a draw that the player cannot pay for.</param>
    public DrawButtons(int eventNo, Action lackGems)
    {
        (this.eventNo, this.lackGems) = (eventNo, lackGems);
        Refresh();
    }

    static string Single => Tr("1回引く", "Draw 1");

    static string Bundle => Tr($"{BundleCount}回引く", $"Draw {BundleCount}");

    public void Refresh()
    {
        var record = RecordOf(eventNo);
        bool isFirstSingle = record.freeTicket == 1, isFirstBundle = record.tenTimesGachaFirstTicket == 1;

        var single = isFirstSingle
            ? ForGems(Single, FirstSinglePrice, OnceButton1, Palette.Teal)
                .With(Bonus(Tr("初回は半額！", "First draw half price!")))
            : ForGems(Single, SinglePrice, OnceButton2, Palette.Teal);
        // A ticket goes before gems whenever the event's pack has one left. For an event without a
        // pack, Of gives null, the pattern fails and the bundle costs gems.
        var bundle = DiscoverPack.Of(eventNo) is { Tickets: > 0 } pack
            ? ForTicket(pack, isFirstBundle ? TenTimesButton3 : TenTimesButton4)
            : ForGems(Bundle, BundlePrice, isFirstBundle ? TenTimesButton1 : TenTimesButton2, Palette.Orange);
        bundle.Add(isFirstBundle ? Bonus(Tr("初回は★4以上1匹確定！", "★4 or better guaranteed!")) : null);

        // Without this, each refresh would lay a new pair of buttons over the old one.
        DestroyChildren();
        Add(single.At(-244, 0), bundle.At(244, 0));
    }

    /// <summary>
    /// The price itself marks the half-price draw: UseUpOffers clears freeTicket on a price of 120
    /// and looks at firstFlag only for other prices.
    /// </summary>
    void OnceButton1() => Draw(1, FirstSinglePrice, firstFlag: true);

    void OnceButton2() => Draw(1, SinglePrice, firstFlag: false);

    void TenTimesButton1() => Draw(BundleCount, BundlePrice, firstFlag: true);

    void TenTimesButton2() => Draw(BundleCount, BundlePrice, firstFlag: false);

    void TenTimesButton3() => Draw(BundleCount, price: 0, firstFlag: true);

    void TenTimesButton4() => Draw(BundleCount, price: 0, firstFlag: false);

    void Draw(int count, int price, bool firstFlag)
    {
        Sound.Tap.Play();
        // A ticket draw has price 0, so it passes even with no gems.
        if (PlayerData.gem < price)
        {
            lackGems();
            return;
        }
        if (eventNo == EventNo.Weekly)
            (GachaResult1.weeklyCat1Id, GachaResult1.weeklyCat2Id) = (Weekly.cat1Id, Weekly.cat2Id);
        GachaResult1.Open(eventNo, count, price, firstFlag);
    }

    static PriceButton ForGems(string text, int price, Action onTap, Color color)
    {
        bool canPay = PlayerData.gem >= price;
        return new PriceButton(text, Money.Gem, price, onTap, color) { Active = canPay }
            .With(canPay ? null : Footnote(ShortagePopup.Message(Money.Gem), Palette.Red));
    }

    static PriceButton ForTicket(DiscoverPack pack, Action onTap) =>
        new PriceButton(Bundle, pack.TicketPicture, 1, onTap, Palette.Orange)
            .With(Footnote(Tr($"チケット残り{pack.Tickets}枚", $"Tickets left : {pack.Tickets}"), Palette.Teal));

    static Shape Bonus(string text) => Ui.Tag(text, Palette.Red, 440, 58).At(0, 102).Bobbing(3, 1.4f);

    static Label Footnote(string text, Color color) =>
        Ui.Text(text, TextStyle.Outlined.Sized(34).Colored(color) with { Outline = Color.White }, 440).At(0, -106);
}

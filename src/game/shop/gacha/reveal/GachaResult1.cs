namespace PebbleCat.Game;

/// <summary>
/// Carries out the draw that it is asked for and, once that is paid and saved, reveals the cats one by one.
/// Skipping the reveal, or quitting during it, therefore loses nothing.
/// </summary>
public sealed partial class GachaResult1 : Screen
{
    const float SecondsPerCat = 4.7f;

    // The request. Whoever makes it has seen to it that the player can pay.
    public static int eventNo;
    public static int gachaCount;

    /// <summary>Gems; 0 for a ticket and for the legend offer.</summary>
    public static int price;

    /// <summary>Whether it comes from a once-only button.</summary>
    public static bool firstFlag;

    public static string weeklyCat1Id = "", weeklyCat2Id = "";

    /// <summary>The legend offer has granted its cat already, and comes here only for the reveal.</summary>
    public static string event22CatId = "";

    public static bool event22NewCatFlag;

    public static void Open(int eventNo, int count, int price, bool firstFlag)
    {
        (GachaResult1.eventNo, gachaCount, GachaResult1.price, GachaResult1.firstFlag) = (eventNo, count, price, firstFlag);
        Scenes.Load("GachaResult1");
    }

    protected override void Start()
    {
        Music.Gacha.Play();
        GachaRules.UseUpOffers(eventNo, price, firstFlag);
        List<DrawnCat> cats = eventNo == EventNo.LegendOffer ? [new(event22CatId, event22NewCatFlag)] : DrawAndPay();

        GachaResult2.rescuedCatList = new(cats.CountBy(cat => cat.CatId));
        GachaResult2.newCatList = [.. cats.Where(cat => cat.IsNew).Select(cat => cat.CatId)];
        Run(Reveal(cats));
    }

    static List<DrawnCat> DrawAndPay()
    {
        var table = eventNo == EventNo.Weekly ? new DrawTable(eventNo, weeklyCat1Id, weeklyCat2Id) : new DrawTable(eventNo);
        var catIds = table.Draw(gachaCount, isGuaranteed: firstFlag && gachaCount == GachaRules.BundleCount, Calculation.Random);
        var cats = catIds.ConvertAll(catId => new DrawnCat(catId, PlayerData.GrantCat(catId)));

        if (price > 0)
        {
            Wallet.SpendGems(price, $"event{eventNo}({gachaCount})", SaveOption.Gacha);
            return cats;
        }
        if (DiscoverPack.Of(eventNo) is { } pack)
            pack.Tickets--;
        Main.backendController.savePrivateData(SaveOption.Gacha);
        return cats;
    }

    IEnumerable<Wait> Reveal(List<DrawnCat> cats)
    {
        yield return Wallet.Settled;
        yield return Wait.Seconds(0.2f);
        themeObject.ColorChange.ChangeImageColor(1, Color.White.WithAlpha(0));
        yield return Wait.Seconds(1);

        skipButtonObject.Show();
        progressPlate.Show();
        for (int i = 0; i < cats.Count; i++)
        {
            gachaCountObject.Text = Tr("抽選中", "Lottery in progress") + $"（{i + 1}/{cats.Count}）";
            shelf.Serve(cats[i]);
            limelight.Present(cats[i]);
            yield return Wait.Seconds(SecondsPerCat);
        }

        yield return Wait.Seconds(0.5f);
        themeObject.ColorChange.ChangeImageColor(1, Color.White);
        Sound.LevelUp.Play();
        Main.musicPlayer.StopMusic();
        skipButtonObject.Hide();
        resultButtonObject.Show();
        gachaCountObject.Text = Tr("抽選終了", "Lottery ends");
    }

    static void ReslutButton()
    {
        Sound.Tap.Play();
        Scenes.Load("GachaResult2");
    }
}

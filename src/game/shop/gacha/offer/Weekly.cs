namespace PebbleCat.Game;

/// <summary>The pick-up of the week, whose once-only offers come back each week. It exists in Japanese only.</summary>
public sealed class Weekly : OfferScreen
{
    // Handed over by the event list.
    public static int eventNo;
    public static int monthlyEventNo;
    public static string cat1Id = "", cat2Id = "";
    public static string gachaTitle = "";

    Weekly() : base(eventNo, gachaTitle, new DrawTable(eventNo, cat1Id, cat2Id)) =>
        AddPages(PickUpPage("ピックアップ！\n発見率が3倍！"), SkillPage());

    public static Weekly Build()
    {
        Weekly? screen = null;
        InJapanese(() => screen = new Weekly());
        return screen!;
    }

    protected override void OpenCatDetailPopup(string catId) => InJapanese(() => base.OpenCatDetailPopup(catId));
}

namespace PebbleCat.Game;

/// <summary>The pick-up of a month, and those of Halloween and Christmas.</summary>
public sealed class Monthly : OfferScreen
{
    public static int eventNo;

    /// <summary>The event's pick-ups. The screen goes by <see cref="eventNo"/> alone.</summary>
    public static string cat1Id = "", cat2Id = "";

    public Monthly() : base(eventNo, GachaEvent.Of(eventNo).Title, new DrawTable(eventNo))
    {
        (cat1Id, cat2Id) = (Table.PickUpIds[0], Table.PickUpIds[^1]);
        AddPages(
            PickUpPage(Tr("ピックアップ！\nレジェンドの3回に2回はこの2匹！", "Pick-up!\nTwo legends in three are one of these!")),
            SkillPage());
    }
}

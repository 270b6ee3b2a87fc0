namespace PebbleCat.Game;

/// <summary>What draws cost, and the record of an event's once-only offers.</summary>
public static class GachaRules
{
    public const int FirstSinglePrice = 120;
    public const int SinglePrice = 240;
    public const int BundlePrice = 2400;

    /// <summary>Eleven for the price of ten.</summary>
    public const int BundleCount = 11;

    /// <summary>The event's record, or a fresh one that is not yet in the list. The weekly event has one for each week.</summary>
    public static PlayerData.GachaData RecordOf(int eventNo)
    {
        bool isWeekly = eventNo == EventNo.Weekly;
        int weekId = isWeekly ? Main.GetWeekId() : 0;
        return PlayerData.gachaDataList.FindLast(record => record.eventNo == eventNo && (!isWeekly || record.weekId == weekId))
            ?? new() { eventNo = eventNo, weekId = weekId };
    }

    /// <summary>Enters a draw in the event's record. A first bundle paid with a ticket uses up the guarantee too.</summary>
    public static void UseUpOffers(int eventNo, int price, bool firstFlag)
    {
        var record = RecordOf(eventNo);
        if (!PlayerData.gachaDataList.Contains(record))
            PlayerData.gachaDataList.Add(record);

        if (price == FirstSinglePrice)
            record.freeTicket = 0;
        else if (firstFlag)
            record.tenTimesGachaFirstTicket = 0;
    }
}

namespace PebbleCat.Game;

// The ledger of gem lots, which remembers what each purchase cost so that unspent paid gems can be valued in yen.
public static partial class PlayerData
{
    /// <summary>The kind of a lot that was given in play.</summary>
    public const string FreeGems = "free";

    /// <summary>The unspent gems of all lots together.</summary>
    public static int GemsInLots => gemHistoryDataList.Sum(lot => lot.amount - lot.use);

    /// <summary>Counts the gems and records their lot. The back end credits its own balance; this does not.</summary>
    public static void AddGem(string gemNo, int amount, int price)
    {
        gem += amount;
        billingAmount += price;
        gemHistoryDataList.Add(new GemHistoryData { gemNo = gemNo, buyDate = Today, amount = amount, price = price });
    }

    /// <summary>Spends from the lots, oldest first. The caller lowers <see cref="gem"/>.</summary>
    public static void UseGem(int amount)
    {
        foreach (var lot in gemHistoryDataList)
        {
            int taken = Math.Min(amount, lot.amount - lot.use);
            if (taken <= 0)
                continue;
            lot.use += taken;
            lot.useDate = Today;
            amount -= taken;
        }
    }

    /// <summary>The yen value of the paid gems that are left.</summary>
    public static int CalkJpy() => gemHistoryDataList
        .Where(lot => lot.amount != 0)
        .Sum(lot => (int)MathF.Floor((float)(lot.amount - lot.use) * lot.price / lot.amount));

    /// <summary>Merges each run of free lots into one, so that daily rewards do not grow the save for ever.</summary>
    public static void CompressionGemHistoryDataList()
    {
        List<GemHistoryData> kept = [];
        foreach (var lot in gemHistoryDataList)
        {
            if (lot.gemNo == FreeGems && kept is [.., { gemNo: FreeGems } last])
            {
                (last.buyDate, last.useDate) = (lot.buyDate, lot.useDate);
                last.amount += lot.amount;
                last.use += lot.use;
            }
            else
            {
                kept.Add(lot);
            }
        }
        gemHistoryDataList = kept;
    }

    static string Today => Calculation.FormatDate(Clock.Now);
}

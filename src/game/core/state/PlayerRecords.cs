namespace PebbleCat.Game;

// Saved records. Field names are the JSON keys, so renaming one loses what players have stored under it.
public static partial class PlayerData
{
    public sealed class UserCatData
    {
        public string catId = "";

        /// <summary>Times obtained, shown as the cat's protections.</summary>
        public int count;

        public int level = 1;
        public int levelLimit = 40;

        /// <summary>Gathered towards the next level.</summary>
        public int experiencePoints;

        /// <summary>1 for a gacha legend, whose caps are 50, 55 and 60.</summary>
        public int gachaCatFlag;
    }

    public sealed class UserMagicStoneData
    {
        public string magicStoneId = "";
        public int rarity;

        /// <summary>Empty while the stone is free.</summary>
        public string wearingCatId = "";

        public int wearingSlotNo;
    }

    /// <summary>One lot of gems, bought or given.</summary>
    public sealed class GemHistoryData
    {
        public string gemNo = "";
        public string buyDate = "";
        public string useDate = "";
        public int amount;

        /// <summary>Yen paid for the whole lot.</summary>
        public int price;

        /// <summary>Gems already spent.</summary>
        public int use;
    }

    public sealed record RedecorateData
    {
        public string interiorId = "interior01";
        public string backgroundId = "background01";
        public string cupId1 = "cup01";
        public string cupId2 = "cup01";
        public string cupId3 = "cup01";

        public string GetCup(int slotNo) => CupOf(slotNo);

        public void SetCup(int slotNo, string cupId) => CupOf(slotNo) = cupId;

        ref string CupOf(int slotNo) => ref slotNo == 1 ? ref cupId1 : ref slotNo == 2 ? ref cupId2 : ref cupId3;
    }

    public sealed class SugorokuData
    {
        public int eventNo;
        public int freeDice = 2;
        public int goalCount;
        public int progress;
    }

    public sealed class GachaData
    {
        public int eventNo;
        public int weekId;
        public int freeTicket = 1;
        public int tenTimesGachaFirstTicket = 1;
    }

    public sealed class HelmetData
    {
        public int eventNo;
        public int getCount;
    }
}

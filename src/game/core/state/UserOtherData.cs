namespace PebbleCat.Game;

public static partial class PlayerData
{
    /// <summary>The player's progress. Field names are the JSON keys; a status field is 1 once the thing is owned.</summary>
    public sealed class UserOtherData
    {
        public const int StoredPartyCount = 5;

        public int os = 1;

        /// <summary>0 not asked yet, 1 accepted the Japanese terms, 2 closed the English notice.</summary>
        public int acceptStatus;

        public string? lastLoginBonusDate;
        public int loginBonusDays;
        public string? lastSecretOfTheSeaDate;
        public int secretOfTheSeaCount;

        // The visiting cat.
        public string? lastSurpriseDatetime;
        public int surpriseCount;
        public string lastSurpriseCatId = "";
        public int lastSurprisePrice;
        public int lastSurprisePurchaseStatus;

        // The magic tree.
        public string? magicStoneLastGotDatetime;
        public long adjSeconds;
        public string magicStoneId1 = "";
        public string magicStoneId2 = "";
        public string magicStoneId3 = "";
        public string magicStoneId4 = "";
        public int magicTreeLv = 1;

        public string event1EndDateForDisplay = "";
        public string event1EndNextDate = "";

        /// <summary>A salted digest, or empty while no transfer is pending.</summary>
        public string transferPassword = "";

        public string transferPasswordInputDate = "";

        // The hourly ad reward.
        public string rewardEarnedDateTime = "2023/09/12 00:00:00";
        public int lastRewardNo;
        public string? lastRewardCompletedDate;

        /// <summary>
        /// The ad removal's week counts from here, a stamp settled like the others. The back end's date of the purchase
        /// would bring back, at every login, a date that a clock set ahead wrote; it fills only a record without one.
        /// </summary>
        public string? removeAdsPurchaseDate;

        /// <summary>A <see cref="GameProgress"/>, and then 5 to 9 for the steps of Yuna's talks.</summary>
        public int gameProgress;

        public string highestStageId = "";
        public string highestVipStageId = "";
        public int room01Level = 1;
        public int room02Level = 1;
        public int room03Level = 1;
        public int room04Level = 1;

        public string selectedCatId1 = "n004";
        public string selectedCatId2 = NotSelected;
        public string selectedCatId3 = NotSelected;
        public int selectedPartyNo = 1;
        public string party1CatId1 = "n004";
        public string party1CatId2 = "n001";
        public string party1CatId3 = "n002";
        public string party2CatId1 = "n004";
        public string party2CatId2 = "n001";
        public string party2CatId3 = "n002";
        public string party3CatId1 = "n004";
        public string party3CatId2 = "n001";
        public string party3CatId3 = "n002";
        public string party4CatId1 = "n004";
        public string party4CatId2 = "n001";
        public string party4CatId3 = "n002";
        public string party5CatId1 = "n004";
        public string party5CatId2 = "n001";
        public string party5CatId3 = "n002";

        public int rate = 1000;
        public string rank = Rank.Bronze;
        public string maxRank = Rank.Bronze;

        // Decorations bought with coins; those bought with gems are in the inventory.
        public int interior02Status;
        public int background02Status;
        public int cup02Status;
        public int cup03Status;
        public int cup04Status;
        public int cup05Status;
        public int cup06Status;

        public string iconCatId = "n004";
        public string iconColorId = "001";
        public string themeId = "theme01";

        public int gem07PurchaseStatus;
        public int gem08PurchaseStatus;
        public int legendPurchaseStatus;
        public int limited02count;
        public int silverPurchaseStatus;
        public int goldPurchaseStatus;
        public int platinumPurchaseStatus;
        public int masterPurchaseStatus;

        public int event18TicketCount;
        public int event19TicketCount;
        public int event20TicketCount;
        public int event21TicketCount;
        public int background09Status;
        public int background10Status;
        public int background11Status;
        public int background12Status;

        public string memo = "";

        /// <summary>A copy of the three slots of the active party; an empty one is <see cref="NotSelected"/>.</summary>
        public string[] GetSelectedCats() => [selectedCatId1, selectedCatId2, selectedCatId3];

        public void SetSelectedCats(IReadOnlyList<string> catIds) =>
            (selectedCatId1, selectedCatId2, selectedCatId3) = (catIds[0], catIds[1], catIds[2]);

        public string[] GetParty(int partyNo) => partyNo switch
        {
            1 => [party1CatId1, party1CatId2, party1CatId3],
            2 => [party2CatId1, party2CatId2, party2CatId3],
            3 => [party3CatId1, party3CatId2, party3CatId3],
            4 => [party4CatId1, party4CatId2, party4CatId3],
            5 => [party5CatId1, party5CatId2, party5CatId3],
            _ => throw new ArgumentOutOfRangeException(nameof(partyNo)),
        };

        public void SetParty(int partyNo, IReadOnlyList<string> catIds)
        {
            var party = (catIds[0], catIds[1], catIds[2]);
            switch (partyNo)
            {
                case 1: (party1CatId1, party1CatId2, party1CatId3) = party; break;
                case 2: (party2CatId1, party2CatId2, party2CatId3) = party; break;
                case 3: (party3CatId1, party3CatId2, party3CatId3) = party; break;
                case 4: (party4CatId1, party4CatId2, party4CatId3) = party; break;
                case 5: (party5CatId1, party5CatId2, party5CatId3) = party; break;
                default: throw new ArgumentOutOfRangeException(nameof(partyNo));
            }
        }

        /// <summary>Whether the given stage, or a later one, has been cleared.</summary>
        public bool HasCleared(string stageId) => string.CompareOrdinal(highestStageId, stageId) >= 0;
    }
}

namespace PebbleCat.Game;

// The read-only tables that come with the login. Field names are the JSON keys.
public static partial class PlayerData
{
    public sealed class CatData
    {
        public int sortNo;
        public string catId = "";

        /// <summary>One of <see cref="Rarity"/>. Legends have "ur" ids too, so the id does not tell.</summary>
        public string rarity = "";

        public string catName = "";

        /// <summary>The block kind, 1 to 4.</summary>
        public int type;

        public string activeSkill = "";
        public float activeSkillRate;
        public string passiveSkill = "";

        /// <summary>The power at level 1, 2, 3 and so on.</summary>
        public string nekoPowerCsv = "";
    }

    public abstract class StageRecord
    {
        public string stageId = "";
        public int stageGroupNo;
        public int stageMemberNo;
        public string themeId = "";

        /// <summary>The power to count down for each rescued cat.</summary>
        public int requiredNekoPower;

        public int requiredCatCount;
        public int experiencePoints;
        public int coin;
    }

    public sealed class StageData : StageRecord
    {
        public string? catId1;
        public float rate1;
        public string? catId2;
        public float rate2;
        public string? catId3;
        public float rate3;
        public string? catId4;
        public float rate4;
        public string? catId5;
        public float rate5;
    }

    /// <summary>Its cat is drawn by <see cref="RescueDraw.ForVip"/>, so it lists none.</summary>
    public sealed class VipStageData : StageRecord;

    public sealed class OtherData
    {
        /// <summary>How many leaderboard entries around the player are fetched for matching.</summary>
        public int matchingRange;
    }

    public sealed class MailData
    {
        /// <summary>Also the local key that marks the notice as read.</summary>
        public string mailId = "";

        public string title = "";
        public string text = "";
        public string box_type = "";
        public string link = "";
    }
}

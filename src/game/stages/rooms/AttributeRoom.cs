namespace PebbleCat.Game;

/// <summary>One of the four endless ladders of stages, in which one kind of block scores five times.</summary>
/// <param name="No">1 to 4, like the kind of block that it favours.</param>
public sealed record AttributeRoom(
    int No, string ThemeId, string JapaneseKind, string EnglishKind, Func<PlayerData.UserOtherData, int> LevelOf)
{
    public static IReadOnlyList<AttributeRoom> All { get; } =
    [
        new(1, "theme08", "魚", "Fish", player => player.room01Level),
        new(2, "theme09", "牛乳", "Milk", player => player.room02Level),
        new(3, "theme10", "チーズ", "Cheese", player => player.room03Level),
        new(4, "theme11", "毛糸", "Yarn", player => player.room04Level),
    ];

    public string Kind => Tr(JapaneseKind, EnglishKind);

    public string Name => Kind + Tr("の部屋", " Room");

    public string BlockPicture => $"Images/Puzzle/block0{No}";

    public int Level => LevelOf(PlayerData.userOtherData);

    public static AttributeRoom Of(int roomNo) => All[Math.Clamp(roomNo, 1, All.Count) - 1];
}

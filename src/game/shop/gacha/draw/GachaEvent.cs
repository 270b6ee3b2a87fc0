/*
 * Holds the names and pick-up cats of the gacha events, keyed by event number. Of looks an event
 * up for the list, the screens, the packs and DrawTable, which turns FeaturedCatIds into lots. The
 * entries are shared between callers and do not change.
 */
namespace PebbleCat.Game;

/// <summary>An event that draws cats: its name and its two pick-ups, which may be the same cat.</summary>
public sealed record GachaEvent(string JapaneseTitle, string EnglishTitle, string Cat1Id, string Cat2Id)
{
    /// <summary>
    /// An event with a single pick-up names it twice, as 18 does with ur035, and FeaturedCatIds
    /// then gives just one id. The entry for EventNo.Gacha1 must stay: Of indexes it directly when
    /// a number such as 4 or 17 is missing, and would throw without it.
    /// </summary>
    static readonly Dictionary<int, GachaEvent> Events = new()
    {
        [2] = new("エルフの森ガチャ", "Elf Forest Gacha", "ur009", "ur009"),
        [3] = new("ドラゴンの山ガチャ", "Dragon Mountain Gacha", "ur010", "ur010"),
        [5] = new("肝試しネコ", "Japanese ghost", "ur011", "ur012"),
        [6] = new("天使と悪魔ネコ", "Angel and Devil", "ur013", "ur014"),
        [7] = new("ハロウィンネコ", "Halloween cats", "ur015", "ur016"),
        [8] = new("風神雷神ネコ", "Wind god and Thunder god", "ur017", "ur018"),
        [9] = new("クリスマスネコ", "Christmas cats", "ur019", "ur020"),
        [10] = new("開運ネコ", "New Year cats", "ur021", "ur022"),
        [11] = new("RPGネコ", "RPG cats", "ur023", "ur024"),
        [12] = new("マテリアルネコ", "Material cats", "ur025", "ur026"),
        [13] = new("神話ネコ", "Mythology cats", "ur027", "ur028"),
        [14] = new("かぶりものネコ", "Hood cats", "ur029", "ur030"),
        [15] = new("異国ネコ", "Foreign hat cat", "ur031", "ur032"),
        [16] = new("小鳥ネコ", "Little bird", "ur033", "ur034"),
        [18] = new("マーメイドネコ発見！", "Discover the Mermaid!", "ur035", "ur035"),
        [19] = new("天の川ネコ発見！", "Discover the Milky Way!", "ur036", "ur036"),
        [20] = new("太陽ネコ発見！", "Discover the Sun!", "ur037", "ur037"),
        [21] = new("桜ネコ発見！", "Discover Sakura!", "ur038", "ur038"),
    };

    public string Title => Tr(JapaneseTitle, EnglishTitle);

    /// <summary>The pick-ups, each once.</summary>
    public string[] FeaturedCatIds => Cat1Id == Cat2Id ? [Cat1Id] : [Cat1Id, Cat2Id];

    /// <summary>An unknown number gives the first gacha. The weekly event brings its own cats.</summary>
    public static GachaEvent Of(int eventNo) => Events.GetValueOrDefault(eventNo) ?? Events[EventNo.Gacha1];
}

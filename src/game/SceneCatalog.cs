/*
 * Maps scene names to factories that build the scene's root node. DeveloperScenes holds the
 * development entries, and All starts as a copy of them and adds the game's own. The values are
 * delegates, so filling the tables builds no scene, and each call to a lambda makes a new node.
 * Names that other code passes to Scenes.Load, such as "CatList" and "CatSelect" in CatDetail,
 * appear here as keys, so rename both sides together.
 */
namespace PebbleCat.Game;

/// <summary>Every scene by its name.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// Has to match a key of All exactly, including case, because the dictionaries use the default
    /// string comparison. It leads to Main, not to a class called Title.
    /// </summary>
    public const string FirstScene = "Title";

    /// <summary>The scenes that no screen opens; a developer starts the game in one.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> DeveloperScenes { get; } = new Dictionary<string, Func<Node>>
    {
        ["PuzzleForMovie"] = () => new PuzzleForMovie(),
        ["MovieTwitter"] = () => new PuzzleForMovie(),
        ["SoundTest"] = () => new SoundTest(),
        ["MakeDammyData"] = () => new MakeDammyData(),
    };

    /// <summary>
    /// Static initialisers run in textual order, so this property must stay below DeveloperScenes;
    /// above it, the copy would be made from null and throw. The entries are set through the
    /// indexer, so a repeated name silently replaces the earlier factory, a developer scene's
    /// included. Several names may share a class: "Gacha1" and "Event18" both build a Gacha, and
    /// the factory does not tell it which name was used.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(DeveloperScenes)
    {
        // Start-up
        ["Title"] = () => new Main(),
        ["Title2"] = () => new Title2(),
        ["Loading"] = () => new Loading(),
        ["TermsOfService"] = () => new TermsOfService(),
        ["DataTransfer"] = () => new DataTransfer(),

        // Story
        ["Story"] = () => new Story(),
        ["YunaRoomStory"] = () => new YunaRoomStory(),
        ["LoginBonus"] = () => new LoginBonus(),
        ["Mail"] = () => new Mail(),
        ["Others"] = () => new Others(),

        // Puzzle
        ["Puzzle"] = () => new Puzzle(),

        // Stages
        ["ModeSelect"] = () => new ModeSelect(),
        ["StageSelect1"] = () => new StageSelect1(),
        ["StageSelect2"] = () => new StageSelect2(),
        ["PuzzlePreparation"] = () => new PuzzlePreparation(),
        ["PuzzleResult"] = () => new PuzzleResult(),
        ["ExperiencePoints"] = () => new ExperiencePoints(),
        ["Tips"] = () => new Tips(),
        ["VipStageSelect"] = () => new VipStageSelect(),
        ["VipPreparation"] = () => new VipPreparation(),

        // Battle, rooms and the sea
        ["BattlePreparation"] = () => new BattlePreparation(),
        ["Matching"] = () => new Matching(),
        ["BattleResult"] = () => new BattleResult(),
        ["FourRoomSelect"] = () => new FourRoomSelect(),
        ["FourRoomPreparation"] = () => new FourRoomPreparation(),
        ["SecretOfTheSea"] = () => new SecretOfTheSea(),

        // Cat collection
        ["CatList"] = () => new CatList(),
        ["CatSelect"] = () => new CatSelect(),
        ["CatDetail"] = () => new CatDetail(),
        ["MagicStone"] = () => new MagicStone(),
        ["YunaRoom"] = () => new YunaRoom(),

        // Hub
        ["Home"] = () => new Home(),
        ["Redecorate"] = () => new Redecorate(),

        // Menu
        ["Menu"] = () => new Menu(),
        ["Profile"] = () => new Profile(),
        ["IconChange"] = () => new IconChange(),
        ["NameChange"] = () => new NameChange(),
        ["BackgroundChange"] = () => new BackgroundChange(),
        ["Settings"] = () => new Settings(),

        // Shop
        ["Shop"] = () => new Shop(),
        ["Reward"] = () => new GetReward(),

        // Gacha
        ["Gacha1"] = () => new Gacha(),
        ["Gacha2"] = () => new Gacha(),
        ["Event18"] = () => new Gacha(),
        ["Event19"] = () => new Gacha(),
        ["Event20"] = () => new Gacha(),
        ["Event21"] = () => new Gacha(),
        ["Monthly"] = () => new Monthly(),
        ["Event7"] = () => new Monthly(),
        ["Event9"] = () => new Monthly(),
        ["Weekly"] = Weekly.Build,
        ["Event22"] = () => new Event22(),
        ["GachaResult1"] = () => new GachaResult1(),
        ["GachaResult2"] = () => new GachaResult2(),

        // Events
        ["Event"] = () => new Event(),
        ["Sugoroku"] = () => new Sugoroku(),
        ["Helmet"] = () => new Helmet(),
    };
}

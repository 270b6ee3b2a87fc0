namespace PebbleCat.Playtest;

/// <summary>Opens any scene of the game directly, with what the screen before it would have handed over.</summary>
static class SceneTour
{
    public static string[] Scenes { get; } = [.. SceneCatalog.All.Keys.Except([SceneCatalog.FirstScene, .. SceneCatalog.DeveloperScenes.Keys])];

    public static void Open(GameDriver game, string scene)
    {
        game.Open(scene);
    }
}

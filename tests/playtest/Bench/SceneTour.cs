/*
 * Lists the catalogued scenes except the first one and the developers' own, and opens any of them
 * after filling the statics that event and gacha screens read. These are set anew for every scene,
 * so an earlier visit's events do not carry over.
 */
namespace PebbleCat.Playtest;

/// <summary>Opens any scene of the game directly, with what the screen before it would have handed over.</summary>
static class SceneTour
{
    public static string[] Scenes { get; } = [.. SceneCatalog.All.Keys.Except([SceneCatalog.FirstScene, .. SceneCatalog.DeveloperScenes.Keys])];

    public static void Open(GameDriver game, string scene)
    {
        HandOverGacha(scene);
        game.Open(scene);
    }

    static void HandOverGacha(string scene)
    {
        // "Event12" gives 12, while a name that leaves no number, such as "Shop", gets the event
        // picked for the current time.
        Gacha.eventNo = Monthly.eventNo = scene switch
        {
            "Gacha1" => EventNo.Gacha1,
            "Gacha2" => EventNo.Gacha2,
            _ => int.TryParse(scene.Replace("Event", ""), out int eventNo) ? eventNo : EventCalendar.PickUpOn(Clock.Now),
        };
        (Weekly.eventNo, Weekly.cat1Id, Weekly.cat2Id) = (EventNo.Weekly, "ur011", "ur012");
        (GachaResult1.eventNo, GachaResult1.event22CatId) = (EventNo.LegendOffer, "ur011");
    }
}

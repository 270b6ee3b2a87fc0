/*
 * Sets the static fields of many scenes at once, whichever is asked for, and only then opens the
 * one. Just the event number that Gacha, Monthly and Helmet share depends on the scene's name.
 */
namespace PebbleCat.Playtest;

/// <summary>Opens any scene of the game directly, with what the screen before it would have handed over.</summary>
static class SceneTour
{
    const string CatId = "ur011", OtherCatId = "ur012";

    public static string[] Scenes { get; } =
        [.. SceneCatalog.All.Keys.Except([SceneCatalog.FirstScene, .. SceneCatalog.DeveloperScenes.Keys])];

    public static void Open(GameDriver game, string scene)
    {
        CatDetail.catId = CatSelect.catId = CatId;
        (Story.scenarioNo, YunaRoomStory.scenarioNo, LoginBonus.targetDate) = (12, 1, 3);
        (StageSelect2.stageGroupNo, Puzzle.stageId) = (12, "stage0302");
        (FourRoomPreparation.roomNo, FourRoomPreparation.level, FourRoomPreparation.stageId) = (1, 151, "room0151");
        PuzzleResult.rescuedCatList = GachaResult2.rescuedCatList = new() { [CatId] = 1, [OtherCatId] = 2, ["n001"] = 1 };

        // Four names have fixed events or take their number from the name itself, so "Event22"
        // gives 22. A name that leaves no number, such as "Home", gets the event that the calendar
        // picks for the game's clock.
        Gacha.eventNo = Monthly.eventNo = Helmet.eventNo = scene switch
        {
            "Gacha1" => EventNo.Gacha1,
            "Gacha2" => EventNo.Gacha2,
            "Helmet" => EventNo.Helmet,
            _ => int.TryParse(scene.Replace("Event", ""), out int eventNo) ? eventNo : EventCalendar.PickUpOn(Clock.Now),
        };
        (Weekly.eventNo, Weekly.cat1Id, Weekly.cat2Id) = (EventNo.Weekly, CatId, OtherCatId);
        (GachaResult1.eventNo, GachaResult1.event22CatId) = (EventNo.LegendOffer, CatId);
        game.Open(scene);
    }
}

/*
 * Shows the city maps, chests and yards in chosen states of progress. Each exhibit first changes
 * the progress, through the level manager or saved values, and only then opens the map or start
 * screen, so that the screen comes up in that state. Map, Dragged and Yard build the families of
 * similar exhibits, and their names count cities and yards from 1 although the indices start at 0.
 */
namespace TownWorks.Playtest;

internal static class CityExhibits
{
    private const int CHEST_IS_DUE = 99;

    public static Exhibit[] All =>
    [
        .. Enumerable.Range(0, CityPlan.All.Count).SelectMany(city => new[] { Map(city, built: 0), Map(city, built: 9) }),
        new("map-building", _ =>
        {
            LevelManager.Instance.OnStageStarted(0);
            LevelManager.Instance.StageComplete();
            GameManager.Instance.GoToMiniMap(instant: true);
        }) { Seconds = 1.6f },
        new("map-chest", _ =>
        {
            // Saved before the map opens, so the map starts with this count.
            Corvane.SetInt(BucketGameplay.MINI_GAMES_SINCE_CHEST, CHEST_IS_DUE);
            GameManager.Instance.GoToMiniMap(instant: true);
            Scene.Find<DragCamera>()!.SnapToWorldPos(Scene.Find<CityChestController>()!.m_chests[0].Owner.Position);
        }),
        Exhibit.PopUp("chest", ChestPopUp.Template, popUp => popUp.Config()) with { Seconds = 2.5f },
        Exhibit.PopUp("chest-open", ChestPopUp.Template, popUp =>
        {
            popUp.Config();
            popUp.m_chest.PlayAnimation(PopUpChestUnlock.ANIM_OPEN);
        }),
        new("city-complete", _ => GameScreenManager.ReplaceScreen(GameScreenManager.ScreenID.CITY_COMPLETE)) { Seconds = 2 },
        .. Enumerable.Range(0, 5).Select(Yard),
        new("yard-in-another-outfit", _ =>
        {
            CosmeticManager.Instance.UnlockItemWithClientID("pirate", equip: true);
            GameManager.Instance.GoToStartScreen();
        }) { Seconds = 2 },
        Dragged("map-dragged-under-the-top-bar", new(0, 0, 60)),
        Dragged("map-dragged-to-the-right", new(-70, 0, 10)),
        Dragged("map-dragged-with-its-jobs-past-the-top-corner", new(40, 0, 110), built: 6),
    ];

    /// <summary>The map with its first job pushed from the middle of the view, as a drag would leave it.</summary>
    private static Exhibit Dragged(string name, Vector3 shift, int built = 0) => new(name, _ =>
    {
        // Finishes sites 0 to built - 1, so built: 6 completes sites 0 to 5 and 0 skips the loop.
        for (int site = 0; site < built; site++)
        {
            LevelManager.Instance.OnStageStarted(site);
            LevelManager.Instance.StageComplete();
        }

        LevelManager.Instance.OnStageStarted(LevelManager.NO_SITE);
        GameManager.Instance.GoToMiniMap(instant: true);
        // First throws if no slot is active, so the map must still have a job open.
        var first = Scene.FindAll<BuildingSlot>().First(slot => slot.IsActive());
        // The camera goes the opposite way to the shift. With a shift of (-70, 0, 10) and a job at
        // (100, 0, 50), it snaps to (170, 0, 40), which leaves the job 70 to the negative side of
        // the middle in x.
        Scene.Find<DragCamera>()!.SnapToWorldPos(first.Owner.Position - shift);
    });

    private static Exhibit Map(int city, int built) => new($"map-{city + 1}-with-{built}", _ =>
    {
        // Completes stages until the wanted city is current; city 0 needs none. The loop ends only
        // because completed stages raise CurrentLevel.
        while (GameProgressManager.CurrentLevel < city)
            LevelManager.Instance.StageComplete();
        for (int site = 0; site < built; site++)
        {
            LevelManager.Instance.OnStageStarted(site);
            LevelManager.Instance.StageComplete();
            // The key joins city and site, so site 4 of city 2 is saved under "2 4".
            Corvane.SetInt(BucketGameplay.BUILDING_SITE_ANIM_INDEX, site, $"{city} {site}");
        }

        LevelManager.Instance.OnStageStarted(LevelManager.NO_SITE);
        GameManager.Instance.GoToMiniMap(instant: true);
    });

    /// <summary>
    /// Level 0 gives "yard-1" with nothing unlocked; levels 1 to 4 each unlock one further item
    /// without equipping it.
    /// </summary>
    private static Exhibit Yard(int level) => new($"yard-{level + 1}", _ =>
    {
        Corvane.SetInt(BucketGameplay.YARD_UPGRADE_LEVEL, level);
        SimpleBank.Instance.AddMoney(500, null);
        if (level > 0)
            CosmeticManager.Instance.UnlockItemWithClientID(CosmeticManager.Instance.GetNextUnlock(false)?.clientID,
                equip: false);
        GameManager.Instance.GoToStartScreen();
    })
    { Seconds = 2 };
}

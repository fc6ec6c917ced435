/*
 * Builds one building site of the city map with its looks stacked in the same place: vacant, under
 * construction, and one finished building for each of the plan's jobs. Build adds them all as
 * models, and the animator's clips then switch between them through the local function Show, so a
 * change of state is only a change of clip. Completion clips squash the construction site, spring
 * the building up and lead on to its idle clip. The BuildingSlot component that is returned
 * receives this animator, wrapped in a UIAnimator.
 */
namespace TownWorks.Content;

/// <summary>A site of the map, with everything that it can turn into.</summary>
internal static class BuildingSlots
{
    private const string ANIM_VACANT = "BuildingSlot-Vacant";
    private const float BUILDING_SCALE = 1.55f;
    /// <summary>
    /// In seconds from the start of a completion clip: the construction site shrinks until here,
    /// and the building rises from here to RISEN_AT.
    /// </summary>
    private const float CLEARED_AT = 0.22f;
    private const float RISEN_AT = 1.2f;
    private const int VARIANTS = 4;

    // Room for the card's bob, and a little air.
    private const float CLEARANCE = 24;

    public static BuildingSlot Build(SceneObject site, CityPlan plan, int index)
    {
        // Sites four apart share a variant: indices 1, 5, 9 and 13 all give 1. It picks the site
        // models, shifts the wall colours and seeds the surroundings.
        int variant = index % VARIANTS;
        var vacant = site.AddModel(SiteModels.Vacant(plan.Theme, variant));
        var busy = site.AddModel(SiteModels.Busy(variant));
        // Hangs on the busy look, so it is hidden and squashed together with it.
        busy.AddSlewingCrane(SiteModels.CraneFoot, height: 14, jibLength: 14, heading: 300, scale: 0.8f);
        var forecourt = site.AddGround(SiteModels.Forecourt);
        // Job i takes wall i + variant, wrapped at the end of the theme's list, so neighbouring
        // variants start from different colours. The array's order must stay that of the jobs,
        // because the clips below find their names by the same index.
        SceneObject[] buildings =
        [
            .. plan.Jobs.Select((job, i) => site.AddModel(
                job(plan.Theme.Walls[(i + variant) % plan.Theme.Walls.Length]), new(3.5f, 0, 3.5f), scale: BUILDING_SCALE)),
        ];
        var flourish = site.AddChild(Effects.Flourish(size: 20));
        SceneObject[] looks = [vacant, busy, forecourt, .. buildings];

        void Show(SceneObject look, SceneObject? ground = null)
        {
            // Goes through all the looks each time, so no earlier one stays visible whatever clip
            // ran before.
            foreach (var other in looks)
                other.ActiveSelf = other == look || other == ground;
        }

        Clip Completion(SceneObject building, int i) =>
            new Clip(BuildingSlot.COMPLETE_ANIMS[i], RISEN_AT) { Next = BuildingSlot.IDLE_ANIMS[i] }
                .Each(time => Show(time < CLEARED_AT ? busy : building, time < CLEARED_AT ? null : forecourt))
                .Scale(busy, (0, Vector3.One), (CLEARED_AT, new Vector3(1, 0.05f, 1)))
                .Scale(building, Springing(BUILDING_SCALE, CLEARED_AT, RISEN_AT))
                .Event(CLEARED_AT / 2, () => Effects.Play(flourish, Sounds.Standard.NewRecord));

        // The vacant clip sets nothing itself, so its look comes from this call.
        Show(vacant);
        var animator = site.Add(new Animator(
        [
            new Clip(ANIM_VACANT),
            new Clip(BuildingSlot.ANIM_DEFAULT).Each(_ => Show(busy)),
            .. buildings.Select(Completion),
            .. buildings.Select((building, i) => new Clip(BuildingSlot.IDLE_ANIMS[i]).Each(_ => Show(building, forecourt))),
        ]));
        return site.Add(new BuildingSlot
        {
            m_uiModel = JobPopUps.Template,
            m_offset = new Vector3(0, 5.5f, 0),
            m_maxDistance = 400,
            m_scaleBounds = new Vector2(0.55f, 1.25f),
            m_keepClear = new Vector4(CLEARANCE, CLEARANCE, TargetArrows.Margins.Z, TargetArrows.Margins.W),
            m_arrowGap = CLEARANCE,
            m_uiAnimator = site.Add(UIAnimator.Over(animator)),
            m_surroundingBuildingTransform = AddSurroundings(site, plan.Theme, new Random(variant)),
            m_buildIntroCurve = Curve.Smooth((0, 0), (0.55f, 1.22f), (0.8f, 0.94f), (1, 1)),
            m_scaleUpFactor = 1,
            m_lerpTime = 0.45f,
            m_lerpDelay = 0.7f,
        });
    }

    /// <summary>Scale keys that shoot up out of the ground, overshoot and settle.</summary>
    public static (float, Vector3)[] Springing(float size, float from, float to)
    {
        (float Share, float Width, float Height)[] bounce =
            [(0, 0.7f, 0.02f), (0.35f, 0.9f, 1.3f), (0.6f, 1.08f, 0.88f), (0.8f, 0.98f, 1.05f), (1, 1, 1)];
        // With a size of 1.55 between 0.22 and 1.2 seconds, the key at share 0.35 falls at 0.563
        // seconds and is 1.395 wide and 2.015 high.
        return [.. bounce.Select(key => (float.Lerp(from, to, key.Share), new Vector3(key.Width, key.Height, key.Width) * size))];
    }

    private static SceneObject AddSurroundings(SceneObject site, TownTheme theme, Random random)
    {
        // The picks share one seeded source, so adding or moving one changes those that come after
        // it.
        var around = site.AddGroup("Surroundings");
        around.ActiveSelf = false;
        around.AddModel(Houses.Cottage(random.Pick(theme.Walls), random.Pick(theme.Roofs)), new(-9.5f, 0, 7.5f), yaw: 90,
            scale: 0.85f);
        around.AddModel(theme.AnyTree(random), new(-10, 0, -0.5f));
        around.AddModel(random.Pick([Leisure.Fountain, Leisure.Swing]), new(-8, 0, -8));
        around.AddModel(theme.AnyTree(random), new(-3.5f, 0, -10.5f), scale: 0.85f);
        around.AddModel(TownTheme.AnyCar(random), new(0, 0, -8), scale: 0.85f);
        around.AddModel(Houses.TownHouse(random.Pick(theme.Walls), random.Pick(theme.Roofs), storeys: 1), new(8.5f, 0, -9.5f),
            scale: 0.85f);
        return around;
    }
}

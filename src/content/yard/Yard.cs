/*
 * Assembles the yard: surroundings, one inactive child for each upgrade level, a camera, crew
 * spots, and the ConstructionYard component they are wired to. An upgrade plays as a clip that
 * starts the flourish at once and calls the yard's AnimEvent_Upgrade at SWAP_AT. The clip scales
 * the Levels group alone, so surroundings, camera and crew spots keep their size.
 */
namespace TownWorks.Content;

/// <summary>The yard behind the start screen.</summary>
public static class Yard
{
    private const float FIELD_OF_VIEW = 46f;
    private const float SWAP_AT = 0.2f;
    private const float SETTLED_AT = 1f;

    /// <summary>
    /// Indexed by upgrade level in AddLevel, so there must be at least as many heights as
    /// YardModels.Levels has models.
    /// </summary>
    private static readonly float[] s_craneHeights = [7, 8, 9, 10.5f, 11.5f];
    private static readonly (Vector3 At, float Yaw)[] s_crew = [(new(1.6f, 0, -6), 190), (new(-5.6f, 0, -5.6f), 140)];

    public static Template<StartScreenMiniGame> MiniGame { get; } = new(() => new StartScreenMiniGame
    {
        m_environment = new Template<ConstructionYard>(Build),
    });

    private static ConstructionYard Build()
    {
        var surround = new SiteSurround(YardModels.WIDTH, YardModels.DEPTH) { IsStocked = false };
        var root = new SceneObject("Yard").With(surround.Build());
        var levels = root.AddGroup("Levels");
        var lens = root.AddChild("Camera", new(-3, 25, -42));
        lens.LookAt(new Vector3(0, 2.6f, 0));
        var flourish = root.AddChild(Effects.Flourish(size: 15));
        root.Add(new YardCrew { m_spots = [.. s_crew.Select(spot => Spot(root, spot.At, spot.Yaw))] });

        var yard = root.Add(new ConstructionYard
        {
            m_upgradeLevels = [.. YardModels.Levels.Select((model, level) => AddLevel(levels, model, level))],
            m_cam = lens.Add(new VirtualCamera { FieldOfView = FIELD_OF_VIEW }),
            m_normalFOV = FIELD_OF_VIEW,
            m_popCamFOV = FIELD_OF_VIEW - 5,
            m_lerpCurve = Curve.Smooth((0, 0), (1, 1)),
            m_cameraFOVLerpDuration = 0.7f,
            m_upgradeVFX = flourish,
        });
        // Made after the yard, because the clip's event binds to yard.AnimEvent_Upgrade; the yard
        // gets its link back through m_upgradeAnim below.
        var animator = root.Add(new Animator(
            new Clip("ConstructionYard-Idle"),
            new Clip(ConstructionYard.ANIM_CONSTRUCTIONYARD_UPGRADE, SETTLED_AT)
                .Scale(levels, [(0, Vector3.One), .. BuildingSlots.Springing(1, SWAP_AT, SETTLED_AT)])
                .Event(0, () => Effects.Play(flourish, Sounds.Standard.UpgradeButton))
                .Event(SWAP_AT, yard.AnimEvent_Upgrade)));
        yard.m_upgradeAnim = root.Add(UIAnimator.Over(animator));
        return yard;
    }

    private static SceneObject Spot(SceneObject yard, Vector3 at, float yaw)
    {
        var spot = yard.AddChild("Worker spot", at);
        spot.LocalEulerAngles = new Vector3(0, yaw, 0);
        return spot;
    }

    private static SceneObject AddLevel(SceneObject levels, Model model, int level)
    {
        var look = levels.AddModel(model);
        look.ActiveSelf = false;
        // The crane grows with the level: level 0 has height 7, jib 10 and scale 0.75, and level 4
        // has 11.5, 14 and 0.95.
        look.AddSlewingCrane(new(7, 0, 6.5f), s_craneHeights[level], jibLength: 10 + level, heading: 245,
            scale: 0.75f + level * 0.05f);
        return look;
    }
}

/*
 * Assembles the chest from a body and a hinged lid in two ways. Portrait fixes the lid at a given
 * angle inside one model for a picture, while OnMap keeps it as a separate object that clips can
 * turn, and adds a sparkle, a collider and the CityMapChest component.
 */
namespace TownWorks.Content;

/// <summary>The chest, on the map and in pictures.</summary>
internal static class Chests
{
    private const float MAP_SCALE = 1.7f;
    private const float AWAKE_SCALE = 3.2f;
    private const float PLINTH = 0.5f;

    public static ModelPicture Portrait(float lidAngle)
    {
        // The pitch comes after the move to the hinge, so the lid turns about its hinge and not
        // about the chest's origin.
        var chest = new Model(m => m.Put(SiteModels.ChestBody).At(SiteModels.LidHinge).Pitch(lidAngle).Put(SiteModels.ChestLid));
        return new ModelPicture(() => chest.ToObject(), 448, 448) { Yaw = 22, Pitch = 18 };
    }

    public static CityMapChest OnMap(SceneObject spot)
    {
        var chest = spot.AddModel(SiteModels.ChestBody, new(0, PLINTH, 0), yaw: 25, MAP_SCALE);
        // As a child of the chest, the lid follows its hops and scaling.
        var lid = chest.AddModel(SiteModels.ChestLid, SiteModels.LidHinge);
        var sparkle = spot.AddChild(Effects.Sparkle(size: 13));
        sparkle.ActiveSelf = false;

        // A sleeping chest stands open and empty, so that nobody tries it.
        var animator = spot.Add(new Animator(
            new Clip(CityMapChest.ANIM_CHEST_INACTIVE).Turn(lid, _ => new(110, 0, 0)).Each(_ => sparkle.ActiveSelf = false),
            new Clip(CityMapChest.ANIM_CHEST_ACTIVE, 1.3f) { Loops = true }
                .Move(chest, (0, new(0, PLINTH, 0)), (0.25f, new(0, 3.5f, 0)), (0.5f, new(0, PLINTH, 0)))
                .Scale(chest, (0, AWAKE_SCALE), (0.25f, AWAKE_SCALE * 1.1f), (0.5f, AWAKE_SCALE))
                .Turn(lid, (0.2f, Vector3.Zero), (0.4f, new(22, 0, 0)), (0.55f, Vector3.Zero))
                .Each(_ => sparkle.ActiveSelf = true)));
        // Sits on the spot and not on the chest, so the touch area stays still during the hops.
        spot.Add(new SphereCollider { Radius = 8, Center = new(0, 3, 0) });
        return spot.Add(new CityMapChest { m_anim = spot.Add(UIAnimator.Over(animator)) });
    }
}

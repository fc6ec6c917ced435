/*
 * AddSlewingCrane stands a mast in the parent and makes the loaded top its child, so that the
 * animator on the mast turns the top, hook and pallet while the mast stays still.
 */
namespace TownWorks.Content;

/// <summary>A crane as living scenery: it swings a pallet of bricks to and fro.</summary>
public static class SlewingCrane
{
    private const float SWING_SECONDS = 14f;
    private const float SWING_DEGREES = 28f;
    /// <summary>
    /// Both stretches the 1 m cable and lowers the hook, so that the two stay joined.
    /// </summary>
    private const float DROP = 2.5f;

    public static void AddSlewingCrane(
        this SceneObject parent, Vector3 at, float height, float jibLength, float heading, float scale)
    {
        var mast = parent.AddModel(TowerCrane.Mast(height, Palette.Machine), at, scale: scale);
        var top = mast.AddModel(LoadedTop(jibLength), new(0, height, 0), heading);
        // One sine period fills the clip, so the loop closes without a jump: the yaw is heading +
        // 28 at 3.5 s and heading - 28 at 10.5 s.
        mast.Add(new Animator(new Clip("Slew", SWING_SECONDS) { Loops = true }
            .Turn(top, time => new(0, heading + SWING_DEGREES * MathF.Sin(MathF.Tau * time / SWING_SECONDS), 0))));
    }

    private static Model LoadedTop(float jibLength) => Model.For(jibLength, m =>
    {
        var trolley = m.Put(TowerCrane.Top(jibLength, Palette.Machine)).At(0, TowerCrane.RAIL_HEIGHT, jibLength * 0.75f);
        trolley.Put(TowerCrane.Trolley).Scale(1, DROP, 1).Put(TowerCrane.Cable);
        trolley.Up(-DROP).Put(TowerCrane.Hook).Up(-3.4f).Put(Supplies.Bricks)
            .Ring(4).Strut(new(0.72f, 0.2f, 0.72f), new(0, 2.1f, 0), 0.07f, Palette.Trim);
    });
}

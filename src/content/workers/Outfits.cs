/*
 * Defines each outfit as colours and drawing callbacks that WorkerRig runs when it builds the bone
 * models. Headgear is drawn round the middle of a head of radius 0.38, and Clothing from the hips
 * over a shirt of 0.61 by 0.54 by 0.41, so a piece must reach past those sizes to be seen.
 * Clothing is part of the torso's model and moves with that bone, not with the arms or legs.
 * HasGoose goes beyond looks: Workers then picks other clips and another builder type.
 */
namespace TownWorks.Content;

/// <summary>The workers' wardrobe. Each outfit has an outline of its own, so that it is told from the crane's cab.</summary>
public static class Outfits
{
    public static Outfit HardHat { get; } = new(Palette.Cream, Palette.RoofBlue, m =>
    {
        m.Up(0.13f).Dome(0.41f, Palette.Machine).Cylinder(0.45f, 0.05f, Palette.Machine);
        m.At(0, 0.13f, 0.36f).Box(0.5f, 0.05f, 0.36f, Palette.Machine, 0.02f);
        m.Up(0.15f).Scale(0.22f, 1, 1).Dome(0.45f, Palette.Machine.Shaded(0.08f), 8);
    })
    {
        Clothing = m =>
        {
            // Each layer is slightly deeper than the one below, so none is buried: shirt 0.41,
            // vest 0.47, upright bands 0.48, waist band 0.49.
            m.Up(0.1f).Box(0.66f, 0.5f, 0.47f, Palette.Orange, 0.1f);
            m.Up(0.24f).Box(0.68f, 0.08f, 0.49f, Palette.White);
            m.MirrorX().At(0.16f, 0.3f, 0).Box(0.08f, 0.32f, 0.48f, Palette.White);
        },
    };

    public static Outfit Chef { get; } = new(Palette.White, Palette.Trim, m =>
    {
        m.Up(0.2f).Cylinder(0.33f, 0.42f, Palette.White);
        m.Up(0.7f).Ring(5).At(0, 0, 0.24f).Sphere(0.25f, Palette.White, 8);
        m.MirrorX().At(0.11f, -0.11f, 0.36f).Roll(15).Scale(1.6f, 0.6f, 0.6f).Sphere(0.08f, Palette.Trim, 8);
    })
    {
        Clothing = m =>
        {
            m.Up(0.56f).Cylinder(0.27f, 0.09f, Palette.Red);
            m.MirrorX().At(0.1f, 0.18f, 0.21f).Stack(2, 0.17f).CentredBox(0.06f, 0.06f, 0.04f, Palette.Trim);
        },
    };

    public static Outfit Cowboy { get; } = new(Palette.Red, Palette.RoofBlue, m =>
    {
        // Each pair is a radius and a height: the brim runs flat to 0.5, curls up to 0.16 at its
        // rim of 0.72 and comes back in along the top.
        m.Up(0.16f).Lathe(Palette.Bark, 14, (0, 0), (0.5f, 0), (0.72f, 0.16f), (0.48f, 0.06f), (0, 0.06f));
        m.Up(0.2f).Cone(0.37f, 0.42f, Palette.Bark, 0.27f).Cylinder(0.38f, 0.11f, Palette.Cream);
    })
    {
        Clothing = m =>
        {
            // Each half is 0.25 wide and centred 0.21 out, so it spans 0.085 to 0.335 and leaves a
            // gap of 0.17 where the shirt shows.
            m.MirrorX().At(0.21f, 0.1f, 0).Box(0.25f, 0.52f, 0.47f, Palette.Bark, 0.08f);
            m.At(0, 0.62f, 0.14f).Pitch(170).Cone(0.22f, 0.28f, Palette.Butter, sides: 4);
            m.At(0, 0.06f, 0.22f).CentredBox(0.16f, 0.12f, 0.05f, Palette.Coin);
        },
    };

    public static Outfit Astronaut { get; } = new(Palette.White, Palette.Pavement, m =>
    {
        m.Up(0.04f).Sphere(0.5f, Palette.White, 14);
        m.At(0, 0.04f, 0.2f).Scale(1, 0.78f, 0.9f).Sphere(0.39f, Palette.RoofBlue.Shaded(0.3f), 14);
        m.At(-0.14f, 0.17f, 0.49f).Scale(1.4f, 0.8f, 0.5f).Sphere(0.06f, Palette.Glass, 8);
        m.Drum(0.16f, 1.06f, Palette.Orange, 8);
        m.At(0.5f, 0.1f, 0).Cylinder(0.02f, 0.55f, Palette.Steel, 4).Up(0.58f).Sphere(0.07f, Palette.Red, 8);
    })
    {
        // The helmet is the head here; otherwise WorkerRig would also draw skin, eyes and ears
        // inside it.
        ShowsFace = false,
        Hands = Palette.Orange,
        Boots = Palette.Orange,
        Clothing = m =>
        {
            // The two tanks touch in the middle, since offset and radius are both 0.17, and they
            // sink 0.015 into the shirt's back at -0.205.
            m.MirrorX().At(0.17f, 0.02f, -0.36f).Cylinder(0.17f, 0.66f, Palette.Steel, 8, 0.05f);
            m.At(0, 0.22f, 0.21f).Box(0.34f, 0.22f, 0.08f, Palette.Blue, 0.03f);
        },
    };

    public static Outfit Viking { get; } = new(Palette.Teal, Palette.Bark, m =>
    {
        m.Up(0.13f).Dome(0.41f, Palette.Steel).Cylinder(0.43f, 0.1f, Palette.Coin);
        // The second cone starts 0.25 up the first, which is 0.3 long, and is slightly wider
        // there, so the bend shows no gap. Rolling by -65 and then 60 leaves the tip 5 degrees off
        // upright.
        m.MirrorX().At(0.33f, 0.28f, 0).Roll(-65).Cone(0.12f, 0.3f, Palette.Cream, 0.09f, 8)
            .Up(0.25f).Roll(60).Cone(0.1f, 0.42f, Palette.Cream, sides: 8);
        m.At(0, -0.14f, 0.2f).Pitch(165).Scale(1, 1, 0.7f).Cone(0.3f, 0.58f, Palette.Orange, sides: 8);
    })
    {
        Clothing = m =>
        {
            m.Up(0.52f).Scale(1, 0.4f, 0.7f).Sphere(0.48f, Palette.Sand, 8);
            m.At(0, 0.32f, -0.26f).Pitch(-90).Cylinder(0.4f, 0.07f, Palette.Red).Up(0.07f).Dome(0.12f, Palette.Coin, 8);
        },
    };

    public static Outfit Robot { get; } = new(Palette.Steel.Paler(), Palette.Trim, m =>
    {
        m.CentredBox(0.86f, 0.66f, 0.68f, Palette.Pavement, 0.08f);
        m.At(0, 0.02f, 0.32f).CentredBox(0.68f, 0.42f, 0.08f, Palette.Trim, 0.03f);
        m.MirrorX().At(0.16f, 0.07f, 0.36f).CentredBox(0.13f, 0.17f, 0.03f, Palette.Water);
        m.At(0, -0.11f, 0.36f).CentredBox(0.26f, 0.04f, 0.03f, Palette.Water);
        m.Drum(0.13f, 1.04f, Palette.Red, 8);
        m.Up(0.33f).Cylinder(0.03f, 0.3f, Palette.Trim, 5).Up(0.36f).Sphere(0.1f, Palette.Red, 8);
    })
    {
        ShowsFace = false,
        Hands = Palette.Red,
        Boots = Palette.Steel,
        Clothing = m =>
        {
            m.MirrorX().At(0.4f, 0.46f, 0).Box(0.28f, 0.2f, 0.34f, Palette.Pavement, 0.05f);
            m.At(0, 0.34f, 0.19f).Pitch(90).Cylinder(0.14f, 0.06f, Palette.Coin);
        },
    };

    public static Outfit Pirate { get; } = new(Palette.White, Palette.Trim, m =>
    {
        m.Up(0.14f).Dome(0.4f, Palette.Red);
        m.At(0, 0.2f, 0.12f).Yaw(90).Extrude(0.42f, Palette.Trim,
            (-0.7f, 0), (0.7f, 0), (0.62f, 0.22f), (0.34f, 0.28f), (0.2f, 0.52f),
            (-0.2f, 0.52f), (-0.34f, 0.28f), (-0.62f, 0.22f));
        m.At(0, 0.44f, 0.33f).Scale(1, 1, 0.3f).Sphere(0.11f, Palette.White, 8);
        // Not mirrored, so it covers one eye: its front lies at 0.385, beyond the eye's 0.363.
        m.At(0.14f, 0.02f, 0.34f).Scale(1, 1, 0.45f).Sphere(0.1f, Palette.Trim, 8);
    })
    {
        Clothing = m =>
        {
            m.Up(0.14f).Stack(3, 0.14f).Box(0.63f, 0.07f, 0.43f, Palette.Red);
            // Kept as a frame of its own, so that the head is placed from it without the body's
            // stretch of 1.4.
            var parrot = m.At(-0.52f, 0.74f, 0);
            parrot.Scale(1, 1.4f, 1).Sphere(0.11f, Palette.Go, 8);
            parrot.Up(0.19f).Sphere(0.09f, Palette.Red, 8).Pitch(100).Cone(0.05f, 0.19f, Palette.Coin, sides: 5);
        },
    };

    public static Outfit Wizard { get; } = new(Palette.Video, Palette.Video.Shaded(), m =>
    {
        m.Up(0.17f).Cone(0.62f, 0.1f, Palette.Video, 0.36f, 14).Cone(0.39f, 0.56f, Palette.Video, 0.17f)
            .Up(0.52f).Pitch(-28).Cone(0.18f, 0.48f, Palette.Video, sides: 8).Up(0.48f).Sphere(0.08f, Palette.Coin, 8);
        // The band follows the hat's slope about 0.02 outside it: over this height the hat narrows
        // from 0.355 to 0.319, the band from 0.375 to 0.34.
        m.Up(0.26f).Cone(0.375f, 0.09f, Palette.Coin, 0.34f);
        m.At(0, -0.14f, 0.22f).Pitch(170).Scale(1, 1, 0.6f).Cone(0.27f, 0.72f, Palette.White, sides: 8);
    })
    {
        // The hem starts 0.36 below the hips, which is 0.16 above the ground at rest, so the robe
        // hangs over the legs.
        Clothing = m => m.Up(-0.36f).Scale(1, 1, 0.85f).Cone(0.48f, 0.6f, Palette.Video, 0.3f)
            .Cylinder(0.49f, 0.06f, Palette.Coin),
    };

    public static Outfit GooseKeeper { get; } = new(Palette.Butter, Palette.Leaves, m =>
    {
        m.Up(0.17f).Cone(0.6f, 0.1f, Palette.Sand, 0.36f, 14).Cylinder(0.36f, 0.26f, Palette.Sand, bevel: 0.05f);
        m.Up(0.25f).Cylinder(0.37f, 0.07f, Palette.Red);
    })
    {
        HasGoose = true,
        Clothing = m =>
        {
            m.Box(0.64f, 0.38f, 0.45f, Palette.Leaves, 0.08f);
            m.MirrorX().At(0.16f, 0.3f, 0).Box(0.09f, 0.33f, 0.44f, Palette.Leaves);
        },
    };
}

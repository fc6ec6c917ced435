namespace TownWorks.Content;

// Bars between points, and frameworks of them.
public sealed partial class Shaper
{
    private const float CHORD_SHARE = 0.13f;
    private const float BRACE_SHARE = 0.075f;

    /// <summary>A square bar between two points.</summary>
    public Shaper Beam(Vector3 from, Vector3 to, float thickness, Color color, float bevel = 0)
    {
        Along(from, to).Box(thickness, Vector3.Distance(from, to), thickness, color, bevel);
        return this;
    }

    /// <summary>A round bar between two points.</summary>
    public Shaper Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        Along(from, to).Cylinder(radius, Vector3.Distance(from, to), color, sides);
        return this;
    }

    /// <summary>A bar without ends, of 6 triangles, for bracing and wires that come by the dozen.</summary>
    public Shaper Strut(Vector3 from, Vector3 to, float thickness, Color color)
    {
        Along(from, to).Lathe(color, 3, (thickness * 0.65f, 0), (thickness * 0.65f, Vector3.Distance(from, to)));
        return this;
    }

    /// <summary>
    /// An upright lattice girder of four chords, or three. <c>Pitch(90)</c> lays it along +z with a third chord on top.
    /// </summary>
    public Shaper Lattice(float width, float length, Color color, int chords = 4)
    {
        int bays = Math.Max(1, (int)MathF.Round(length / width));
        float half = width / 2;
        Vector3[] feet = chords == 3
            ? [new(-half, 0, half), new(half, 0, half), new(0, 0, -half)]
            : [new(-half, 0, half), new(half, 0, half), new(half, 0, -half), new(-half, 0, -half)];
        Vector3 Joint(int chord, int bay) => feet[chord % feet.Length] + Vector3.UnitY * length * bay / bays;

        for (int chord = 0; chord < feet.Length; chord++)
        {
            Beam(Joint(chord, 0), Joint(chord, bays), width * CHORD_SHARE, color);
            for (int bay = 0; bay < bays; bay++)
                Strut(Joint(chord + bay % 2, bay), Joint(chord + 1 - bay % 2, bay + 1), width * BRACE_SHARE, color);
            for (int bay = 0; bay <= bays; bay += chords == 3 ? bays : 1)
                Strut(Joint(chord, bay), Joint(chord + 1, bay), width * BRACE_SHARE, color);
        }

        return this;
    }

    /// <summary>A pen at one point whose y axis aims at another.</summary>
    public Shaper Along(Vector3 from, Vector3 to)
    {
        var y = Vector3.Normalize(to - from);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return Within(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }
}

/*
 * Whole-number cell coordinates, converted to float vectors for measuring and rounded back from
 * them.
 */
namespace TownWorks.Engine;

/// <summary>A cell of a three-dimensional grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static explicit operator Vector3(Vector3Int cell) => new(cell.X, cell.Y, cell.Z);

    /// <summary>
    /// Halves go to the even cell: 0.5 gives 0, 1.5 gives 2.
    /// </summary>
    public static Vector3Int Round(Vector3 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    public static float Distance(Vector3Int a, Vector3Int b) => Vector3.Distance((Vector3)a, (Vector3)b);
}

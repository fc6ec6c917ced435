namespace TownWorks.Content;

/// <summary>
/// A foundation as the player sees it from above, the far row first: a letter names the area that a square belongs to, and a dot
/// is solid ground. Places are in the world's x and z, x running away from the camera.
/// </summary>
public sealed class FoundationPlan(params string[] rows)
{
    public const float SQUARE = 2.6f;
    public const float DEPTH = 0.45f;

    private const char GROUND = '.';

    /// <summary>Far enough along x that the steamroller's entry ends just short of the near edge.</summary>
    public static Vector3 Centre { get; } = new(9.2f, 0, 0);

    public Vector3 Size => new Vector3(rows.Length, 0, rows[0].Length) * SQUARE;

    public IEnumerable<IGrouping<char, Vector3>> Areas =>
        Cells.Where(cell => cell.Letter != GROUND).GroupBy(cell => cell.Letter, cell => cell.Middle);

    public IEnumerable<Vector3> Squares => Areas.SelectMany(area => area);

    public IEnumerable<Vector3> SolidSquares => Cells.Where(cell => cell.Letter == GROUND).Select(cell => cell.Middle);

    /// <summary>The middle of each side at which a square meets solid ground, and the heading that looks out over it.</summary>
    public IEnumerable<(Vector3 Middle, float Yaw)> Edges =>
        from square in Squares
        from yaw in (float[])[0, 90, 180, 270]
        let outwards = Quaternion.Euler(0, yaw, 0) * Vector3.Forward * SQUARE
        where !Squares.Any(other => Vector3.Distance(other, square + outwards) < SQUARE / 2)
        select (square + outwards / 2, yaw);

    private IEnumerable<(char Letter, Vector3 Middle)> Cells =>
        rows.SelectMany((letters, row) => letters.Select((letter, column) =>
            (letter, Centre + Size / 2 - new Vector3(row + 0.5f, 0, column + 0.5f) * SQUARE)));

    /// <summary>The middles of a square's four quarters.</summary>
    public static IEnumerable<Vector3> SpotsOf(Vector3 square) =>
        from x in (float[])[-1, 1]
        from z in (float[])[-1, 1]
        select square + new Vector3(x, 0, z) * (SQUARE / 4);
}

namespace TownWorks.Game;

/// <summary>For trying out a rope crane from the keyboard: W and S work the winch, A and D turn the object.</summary>
public sealed class RopeCraneDebugController : Component
{
    private const float SHORTEST_ROPE = 6.5f;
    private const float DEGREES_PER_SECOND = 15;

    private RopeCursor cursor = null!;
    private Rope rope = null!;

    protected override void OnFirstFrame()
    {
        cursor = Owner.GetInChildren<RopeCursor>()!;
        rope = cursor.Owner.Require<Rope>();
    }

    protected override void Update()
    {
        if (Input.KeyHeld(Keys.W) && rope.RestLength > SHORTEST_ROPE)
            cursor.ChangeLength(MathF.Max(rope.RestLength - Time.Delta, SHORTEST_ROPE));
        if (Input.KeyHeld(Keys.S))
            cursor.ChangeLength(rope.RestLength + Time.Delta);
        if (Input.KeyHeld(Keys.A))
            Owner.Rotate(Vector3.Up * (DEGREES_PER_SECOND * Time.Delta));
        if (Input.KeyHeld(Keys.D))
            Owner.Rotate(Vector3.Down * (DEGREES_PER_SECOND * Time.Delta));
    }
}

namespace TownWorks.Game;

/// <summary>Keeps its object level, however its parent turns.</summary>
public class FaceUp : Component
{
    private static readonly Quaternion s_level = Quaternion.Euler(0, 1, 0);

    protected override void OnCreate() => Owner.Rotation = s_level;

    protected override void LateUpdate() => Owner.Rotation = s_level;
}

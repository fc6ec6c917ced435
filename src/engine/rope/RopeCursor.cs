namespace TownWorks.Engine;

/// <summary>The winch of the <see cref="Rope"/> on its object.</summary>
public sealed class RopeCursor : Component
{
    /// <summary>Pays the rope out, or takes it in, to this rest length.</summary>
    public void ChangeLength(float length) => Owner.Require<Rope>().RestLength = MathF.Max(length, 0);
}

namespace TownWorks.Tests;

/// <summary>A component that does nothing, to run routines on.</summary>
internal sealed class Blank : Component
{
    public static Blank InScene() => Scene.Create(nameof(Blank)).Add<Blank>();
}

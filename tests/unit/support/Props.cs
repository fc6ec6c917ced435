namespace TownWorks.Tests;

/// <summary>Things to knock about.</summary>
internal static class Props
{
    /// <summary>Its top is at height 0.</summary>
    public static BoxCollider Ground() => Block("Ground", new(0, -1, 0), new(200, 2, 200));

    public static BoxCollider Block(string name, Vector3 position, Vector3? size = null) =>
        Scene.Add(new SceneObject(name) { LocalPosition = position }).Add(new BoxCollider { Size = size ?? Vector3.One });

    public static Body Crate(string name, Vector3 position, bool kinematic = false, Vector3? size = null) =>
        Block(name, position, size).Owner.Add(new Body { IsKinematic = kinematic });

    /// <summary>What the object hears from now on, as "begin Ground", "exit Crate" and so on.</summary>
    public static List<string> Listen(Component on) => on.Owner.Add<Ear>().Heard;

    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(Contact contact) => Heard.Add($"begin {contact.Other.Owner.Name}");

        public void OnContactEnd(Contact contact) => Heard.Add($"end {contact.Other.Owner.Name}");

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");
    }
}

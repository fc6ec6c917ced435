namespace TownWorks.Game;

/// <summary>
/// Carries the loads that touch it along a path, turning them with its bends, and destroys them at its end. The path's directions
/// are taken as the world's, so its object must not be turned.
/// </summary>
public sealed class ConveyorBelt : Component, IContactListener
{
    public required SceneObject m_entryPoint;

    /// <summary>Units a second.</summary>
    public float m_beltSpeed;

    public required SplinePath m_beltSpline;

    private readonly List<BeltObjectData> m_objectsOnBelt = [];

    public SceneObject SpawnPackage(Template package) =>
        package.Instantiate(m_entryPoint.Position, package.Prototype.LocalRotation, Owner.Parent);

    /// <summary>For whoever builds a belt's template: marks the entry point with a unit wire cube, for this frame.</summary>
    public void DrawEntryPoint() =>
        ImmediateDrawing.Draw(WireCube.Mesh, Material.Default, Matrix4x4.CreateTranslation(m_entryPoint.Position));

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.GetInParents<Body>() is not { } body || body.Owner.Get<HookableObject>() == null)
            return;

        if (EntryOf(body) is { } entry)
        {
            entry.colliderCount++;
            return;
        }

        var heading = m_beltSpline.OrientationAt(m_beltSpline.NearestParameter(body.Owner.Position));
        m_objectsOnBelt.Add(new BeltObjectData(body, heading * Quaternion.Inverse(body.Owner.Rotation)));
    }

    public void OnContactEnd(Contact contact)
    {
        if (EntryOf(contact.Other.Owner.GetInParents<Body>()) is { } entry && --entry.colliderCount == 0)
            m_objectsOnBelt.Remove(entry);
    }

    protected override void FixedUpdate()
    {
        m_objectsOnBelt.RemoveAll(static entry => !entry.rigidBody.IsAlive() || !entry.rigidBody.Owner.IsActive);
        foreach (var entry in m_objectsOnBelt)
            Carry(entry.rigidBody, entry.baseRotation);
    }

    private BeltObjectData? EntryOf(Body? body) => m_objectsOnBelt.Find(entry => entry.rigidBody == body);

    private void Carry(Body body, Quaternion baseRotation)
    {
        float along = m_beltSpline.NearestParameter(body.Owner.Position);
        body.MoveRotation(m_beltSpline.OrientationAt(along) * Quaternion.Inverse(baseRotation));
        body.MovePosition(body.Owner.Position + m_beltSpline.TangentAt(along) * (m_beltSpeed * Time.FIXED_DELTA));
        if (along >= 1)
            body.Owner.Destroy();
    }

    /// <param name="baseRotation">From the body's rotation to the belt's, as they were when the two met.</param>
    private sealed record BeltObjectData(Body rigidBody, Quaternion baseRotation)
    {
        public int colliderCount = 1;
    }
}

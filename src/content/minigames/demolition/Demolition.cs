namespace TownWorks.Content;

/// <summary>What every demolition site is made of: breakable buildings, and ground that raises dust.</summary>
public static class Demolition
{
    /// <summary>Alike for all chunks, so that an impact's force over this is the speed that it gives.</summary>
    public const float CHUNK_MASS = 1;

    private const float OVERHANG = 0.8f;

    // More than half a wall's thickness, so that a wall that nothing braces comes down with whatever it carries, and so does
    // a corner only a bay long.
    private const float TOPPLE_MARGIN = 0.6f;

    // A hair of room round each collider, so that a wall set free settles instead of bursting.
    private const float JOINT = 0.02f;

    public static Template<ParticleEmitter> Dust { get; } =
        new(() => Effects.Dust(Effects.Plaster, burst: 7, speed: 4, size: 1.8f));

    extension(SceneObject site)
    {
        /// <summary>
        /// A building that breaks under bodies on the bulldozer's layer. The site must still be dormant: tune the result's fields
        /// before it wakes.
        /// </summary>
        /// <param name="inColumns">
        /// Brings down whatever the chunks directly below do not carry under its middle, so that a wall falls in columns and a roof
        /// hangs from no one end.
        /// </param>
        public DestructibleObject AddBreakable(BuildingPlan plan, Vector3 at = default, float yaw = 0, bool inColumns = false)
        {
            site.AddGround(Footprint(plan.Size), at).LocalEulerAngles = Vector3.Up * yaw;
            var building = site.AddModel(plan.Whole, at, yaw);
            building.Name = "Building";
            foreach (var chunk in plan.Chunks())
            {
                var piece = building.AddModel(chunk.Model, chunk.Position);
                piece.LocalEulerAngles = new Vector3(chunk.Pitch, chunk.Yaw, 0);
                piece.With(
                    new Body { Mass = CHUNK_MASS, IsKinematic = true, Drag = 0.15f, AngularDrag = 0.6f },
                    new BoxCollider { Size = chunk.Size - new Vector3(JOINT) },
                    new FracturedChunk());
            }

            building.Add(new FracturedObject
            {
                IntactRenderer = building.Require<MeshRenderer>(),
                Overhang = OVERHANG,
                ToppleMargin = TOPPLE_MARGIN,
                HeldFromBelow = inColumns,
            });
            return building.Add(new DestructibleObject
            {
                m_layers = LayerMask.Of(DestructionLayers.BULLDOZER),
                m_explosionRadius = 3,
                m_explosionForce = 12,
                m_gravityFactor = 1.8f,
            });
        }

        /// <summary>Gives each chunk of the buildings added so far its own time, in seconds, to lie as rubble.</summary>
        public void LetRubbleSink(float soonest, float latest, int seed)
        {
            var random = new Random(seed);
            foreach (var chunk in site.GetAllInChildren<FracturedChunk>())
                chunk.Owner.Add(new SinkingRubble { m_delay = random.Between(soonest, latest) });
        }

        /// <summary>Solid, unseen ground at height 0, wider than any rubble flies.</summary>
        public SceneObject AddDustyGround()
        {
            var ground = site.AddChild("Ground").With(
                new BoxCollider { Center = Vector3.Down * 2, Size = new Vector3(200, 4, 200) },
                new DebrisCollectorPlane { m_dustPrefab = Dust, m_dustLifeTime = 1.5f });
            ground.Layer = Layers.Index(CraneLayers.FLOOR);
            return ground;
        }
    }

    /// <summary>The pavement round a building, and the floor that is left of it.</summary>
    private static Model Footprint(Vector3 size) => Model.For(size, m =>
    {
        m.Up(0.02f).Patch(size.X + 1.4f, size.Z + 1.4f, Palette.Pavement)
            .At(0, 0, -size.Z / 2 - 1.3f).Patch(1.6f, 1.2f, Palette.Pavement);
        m.Up(0.04f).Patch(size.X - 0.2f, size.Z - 0.2f, Palette.Cement.Paler(0.15f));
    });
}

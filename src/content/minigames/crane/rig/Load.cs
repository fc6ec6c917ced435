namespace TownWorks.Content;

/// <summary>Something for the magnet to lift: a model, and the boxes that it collides as.</summary>
public sealed record Load(string Name, Model Model)
{
    private const float MASS = 40;

    /// <summary>Falls briskly, and is clear of the magnet before that can catch it again.</summary>
    private const float GRAVITY_SCALE = 2.5f;

    private const float PLUMB_LINE_LENGTH = 14;

    /// <param name="Pitch">Degrees about the x axis.</param>
    public sealed record Block(Vector3 Center, Vector3 Size, float Pitch = 0);

    /// <summary>By default one box round the model.</summary>
    public Block[] Blocks
    {
        get => field ?? [new Block(Bounds.Center, Bounds.Size)];
        init;
    }

    public string Tag { get; init; } = "";

    public Bounds Bounds => Model.Mesh.Bounds;

    private static Material Chalk => field ??= new Material { Lit = false, Color = Palette.White.WithAlpha(0.75f) };

    internal static LineRenderer PlumbLine(Vector3 top) => new()
    {
        Points = [top, top + Vector3.Down * PLUMB_LINE_LENGTH],
        UseWorldSpace = false,
        Material = Chalk,
        CastsShadow = false,
    };

    /// <summary>A new dormant load. While it is carried, a plumb line and a shadow show where it would land.</summary>
    public HookableObject Build()
    {
        var load = new SceneObject(Name) { Tag = Tag };
        load.AddModel(Model);
        foreach (var block in Blocks)
        {
            var solid = load.AddChild("Block", block.Center).With(new BoxCollider { Size = block.Size });
            (solid.Tag, solid.LocalEulerAngles) = (Tag, new Vector3(block.Pitch, 0, 0));
        }

        var underside = Bounds.Center with { Y = Bounds.Min.Y };
        var plumbLine = load.AddChild(new SceneObject("Plumb line") { ActiveSelf = false }).With(PlumbLine(underside));
        var shadow = load.AddChild("Shadow", underside).Add(new Projector
        {
            Color = Palette.Ink.WithAlpha(0.4f),
            OrthographicSize = Bounds.Extents.Z + 0.4f,
            AspectRatio = (Bounds.Extents.X + 0.4f) / (Bounds.Extents.Z + 0.4f),
        });

        load.With(
            new Body { Mass = MASS, Friction = 0.8f, AngularDrag = 1.5f },
            new RigidbodyGravityScaler { m_gravityScale = GRAVITY_SCALE },
            new Thud());
        return load.Add(new HookableObject
        {
            m_indicator = plumbLine,
            m_blobShadowProjector = shadow,
            m_overrideShadowProjectorSettings = true,
        });
    }
}

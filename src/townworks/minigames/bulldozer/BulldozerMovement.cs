/*
 * Adds to the inherited driving the bulldozer's tool, its scrolling tracks, its steering arrow and
 * a second body spawned from a template. Each physics step drives if input allows, caps the speed,
 * lays the second body over the vehicle and then scrolls the tracks. The hit event swaps the
 * layers of the two bodies and sets the speed back. The tool shape picks both the visible tool and
 * the drive settings.
 */
namespace TownWorks.Game;

/// <summary>
/// The bulldozer. From the first piece knocked loose, a separate collision body does the pushing and the driven body passes
/// through the debris, so that no heap can stop or wedge it; each piece only takes some of its drive.
/// </summary>
public sealed class BulldozerMovement : DrivenVehicle
{
    public enum ToolShapes
    {
        Blade,
        Scoop,
    }

    /// <summary>The tracks' texture scroll for each unit driven.</summary>
    public const float TRACK_SPEED = -0.25f;

    /// <summary>And for each degree turned.</summary>
    public const float TRACK_ROTATION_SPEED = 0.03f;

    /// <summary>One for each tool shape.</summary>
    public required BulldozerControlSettings[] m_controlSettings;

    public required Template m_colliderModel;
    public required MeshRenderer m_leftRenderer;
    public required MeshRenderer m_rightRenderer;
    public required SceneObject m_blade;
    public required SceneObject m_scoop;
    public SceneObject? m_arrow;

    private ToolShapes m_toolShape;
    private Material m_leftMat = null!;
    private Material m_rightMat = null!;
    private SceneObject m_collider = null!;
    private Vector2 m_leftOffset;
    private Vector2 m_rightOffset;
    private Vector3 m_lookDir;

    /// <summary>
    /// Indexed by the enum's value, so the array must hold the blade's settings at 0 and the
    /// scoop's at 1.
    /// </summary>
    public override BulldozerControlSettings Settings => m_controlSettings[(int)m_toolShape];

    public ToolShapes ToolShape
    {
        get => m_toolShape;
        set
        {
            m_toolShape = value;
            m_blade.ActiveSelf = value == ToolShapes.Blade;
            m_scoop.ActiveSelf = value == ToolShapes.Scoop;
        }
    }

    public override void ControlChanged(float angle, Vector3 direction)
    {
        base.ControlChanged(angle, direction);
        m_lookDir = direction;
        if (FTUEManager.Instance.isShowingFTUE)
            FTUEManager.Instance.ActionComplete();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameplayEvents.DestructableHitEvent += DestructableObjectHit;
        m_leftMat = m_leftRenderer.OwnMaterial;
        m_rightMat = m_rightRenderer.OwnMaterial;
        m_collider = m_colliderModel.Instantiate(Owner.Position, Owner.Rotation);
    }

    /// <summary>
    /// BulldozerSpawn sets the scale only after it has instantiated the vehicle, so it is copied
    /// here and not in OnCreate.
    /// </summary>
    protected override void OnFirstFrame() => m_collider.LocalScale = Owner.LocalScale;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayEvents.DestructableHitEvent -= DestructableObjectHit;
        // It was instantiated without a parent, so it would outlive the vehicle.
        m_collider.Destroy();
    }

    protected override void FixedUpdate()
    {
        float turn = m_move && GameManager.Instance.GetInputEnabled() ? Drive() * TRACK_ROTATION_SPEED : 0;
        CapSpeed();
        m_collider.SetPose(Owner.Position, Owner.Rotation);

        float scroll = m_rigidBody.Velocity.Length() * Time.Delta * TRACK_SPEED;
        // Turning drives the tracks apart: at a standstill, 10 degrees give a turn of 0.3, which
        // moves the left offset by -0.3 and the right by +0.3.
        m_leftOffset.Y += scroll - turn;
        m_rightOffset.Y += scroll + turn;
        m_leftMat.TextureOffset = m_leftOffset;
        m_rightMat.TextureOffset = m_rightOffset;
    }

    protected override void Update()
    {
        // A zero direction has no heading to look along, so the arrow keeps its last one.
        if (!m_lookDir.IsNearlyZero)
            m_arrow?.Rotation = Quaternion.LookRotation(m_lookDir);
    }

    private void DestructableObjectHit()
    {
        Owner.Layer = Layers.Index(DestructionLayers.BULLDOZER_NO_COLLIDER);
        m_collider.Layer = Layers.Index(DestructionLayers.BULLDOZER);
        m_currentSpeed = Settings.HitSpeed;
    }
}

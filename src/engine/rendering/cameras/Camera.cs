namespace TownWorks.Engine;

/// <summary>
/// Looks along its object's z. The main camera fills the screen and shows the leading <see cref="VirtualCamera"/>;
/// any other is seen through a <see cref="CameraTexture"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MAIN_TAG = "MainCamera";

    private static Camera? s_main;

    /// <summary>Made on first use; it outlives every scene.</summary>
    public static Camera Main => s_main.IsAlive() ? s_main : s_main = CreateMain();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.5f;
    public float FarClip { get; set; } = 600;

    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>The share of the screen that the picture fills, in 0..1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Asks the host to keep the view's depth. Ours always does.</summary>
    public bool RendersDepth { get; set; }

    public float Aspect => Display.WIDTH * Viewport.Width / (Display.HEIGHT * Viewport.Height);
    public View View => new(Owner.Position, Owner.Rotation, FieldOfView, Aspect, NearClip, FarClip);

    private Vector3 ScreenOrigin => new(Viewport.X * Display.WIDTH, Viewport.Y * Display.HEIGHT, 0);
    private Vector3 ScreenScale => new(Viewport.Width * Display.WIDTH, Viewport.Height * Display.HEIGHT, 1);

    /// <inheritdoc cref="View.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 world) => View.WorldToViewport(world);
    public Vector3 ViewportToWorld(Vector3 viewport) => View.ViewportToWorld(viewport);
    public Vector3 ViewportToScreen(Vector3 viewport) => ScreenOrigin + viewport * ScreenScale;
    public Vector3 ScreenToViewport(Vector3 screen) => (screen - ScreenOrigin) / ScreenScale;
    public Vector2 ScreenToViewport(Vector2 screen) => ScreenToViewport(new Vector3(screen, 0)).AsVector2();
    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));
    public Vector3 ScreenToWorld(Vector3 screen) => ViewportToWorld(ScreenToViewport(screen));
    public Ray ScreenToRay(Vector2 screen) => ViewportToRay(ScreenToViewport(screen));

    public Ray ViewportToRay(Vector2 viewport)
    {
        var origin = ViewportToWorld(new Vector3(viewport, NearClip));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(viewport, FarClip)) - origin));
    }

    /// <summary>Fills the list with what this camera shows now.</summary>
    public void Collect(DrawList list) => Collect(list, Aspect);

    internal void Collect(DrawList list, float aspect)
    {
        list.Begin(View with { Aspect = aspect });
        Renderer.SubmitAll(list, LayerMask);
        if (this == s_main)
            ImmediateDrawing.SubmitAll(list);
    }

    private static Camera CreateMain()
    {
        var main = new SceneObject("Main Camera") { Tag = MAIN_TAG, Position = new Vector3(0, 1, -10) };
        var camera = main.Add(new Camera());
        Scene.Add(main);
        Scene.MakePersistent(main);
        return camera;
    }
}

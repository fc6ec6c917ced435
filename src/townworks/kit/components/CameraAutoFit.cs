namespace CVGameplay;

/// <summary>Fits the camera on its object to one portrait shape, once, with equal bands where the screen has another.</summary>
public class CameraAutoFit : Component
{
    private const float TARGET_ASPECT = 0.56097174f;

    public static Rect ViewportFor(Vector2 screenSize)
    {
        float excess = screenSize.X / screenSize.Y / TARGET_ASPECT;
        var size = excess < 1 ? new Vector2(1, excess) : new Vector2(1 / excess, 1);
        return new Rect((Vector2.One - size) / 2, size);
    }

    protected override void OnFirstFrame() => Owner.Require<Camera>().Viewport = ViewportFor(Display.Size);
}

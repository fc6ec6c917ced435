namespace TownWorks.Game;

/// <summary>Has the camera on its object keep the depth of its view.</summary>
public class DepthTexture : Component
{
    public Camera? cam;

    protected override void OnFirstFrame()
    {
        cam = Owner.Require<Camera>();
        cam.RendersDepth = true;
    }
}

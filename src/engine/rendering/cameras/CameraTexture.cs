namespace TownWorks.Engine;

/// <summary>What a second camera sees of the scene's layers in its mask.</summary>
public sealed class CameraTexture(Camera camera, int width, int height) : ViewTexture(width, height)
{
    public override void Collect(DrawList list) => camera.Collect(list, (float)Width / Height);
}

namespace TownWorks.Engine;

/// <summary>
/// A texture that the host renders from a second view, on a transparent background, when it is first shown and again after
/// <see cref="Texture.MarkChanged"/>. Its pixels live on the graphics card only, so it costs nothing without a window.
/// </summary>
public abstract class ViewTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Rendered anew in every frame in which it is shown.</summary>
    public bool IsLive { get; set; }

    public abstract void Collect(DrawList list);
}

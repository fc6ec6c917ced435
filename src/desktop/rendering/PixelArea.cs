namespace TownWorks.Desktop;

/// <summary>A rectangle of a framebuffer, counted from its bottom left.</summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The part of this area that a rectangle in 0..1 stands for.</summary>
    public PixelArea Part(Rect share) => new(
        X + (int)MathF.Round(share.X * Width), Y + (int)MathF.Round(share.Y * Height),
        (int)MathF.Round(share.Width * Width), (int)MathF.Round(share.Height * Height));

    public PixelArea Union(PixelArea other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        int x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        return new PixelArea(x, y, Math.Max(Right, other.Right) - x, Math.Max(Top, other.Top) - y);
    }
}

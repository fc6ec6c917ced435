namespace TownWorks.Engine;

/// <summary>An opened video file, whose pictures are read once, in order.</summary>
public interface IVideoStream : IDisposable
{
    int Width { get; }
    int Height { get; }
    int FrameCount { get; }
    float FramesPerSecond { get; }

    /// <summary>The first sound track as an <see cref="AudioClip"/>'s samples; empty when there is none.</summary>
    float[] Sound { get; }

    /// <summary>Fills a <see cref="Texture"/>'s pixels with the next picture. False when there are no more.</summary>
    bool ReadFrame(Span<byte> pixels);
}

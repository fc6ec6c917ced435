namespace TownWorks.Engine;

/// <summary>Something that a routine can yield; it is polled once a frame until it stops waiting.</summary>
public interface IWait
{
    bool IsWaiting { get; }
}

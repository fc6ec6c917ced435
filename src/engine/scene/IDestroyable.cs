using System.Diagnostics.CodeAnalysis;

namespace TownWorks.Engine;

/// <summary>A scene object or component: a reference to it can outlive it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    /// <summary>The end-of-frame half of destruction.</summary>
    internal void Remove();
}

/// <summary>Tests that count a destroyed object as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    /// <summary>The target, or null once it is destroyed, so that <c>?.</c> and <c>??</c> can be used.</summary>
    public static T? OrNull<T>(this T? target) where T : class, IDestroyable => target.IsAlive() ? target : null;
}

/*
 * Sorts running components into one list for each per-frame callback, using reflection once per
 * type to learn which lists it needs. A component enlists when it starts running; Run then walks
 * one list, invokes the callback and drops those that have stopped. The bits in Listed mirror
 * membership and must change with it, or a component would be called twice or left out.
 */
using System.Reflection;

namespace TownWorks.Engine;

/// <summary>
/// Calls running components in the order they were enabled. Only those that override a callback are listed for it.
/// </summary>
internal static class FrameCallbacks
{
    /// <summary>
    /// Run finds a row by its distance from FIXED_UPDATE, so the rows must follow the enum's order
    /// without gaps.
    /// </summary>
    private static readonly (Callback Callback, string Method, List<Component> Components)[] s_phases =
    [
        (Callback.FIXED_UPDATE, "FixedUpdate", []),
        (Callback.UPDATE, "Update", []),
        (Callback.ANIMATE, nameof(Component.Animate), []),
        (Callback.LATE_UPDATE, "LateUpdate", []),
    ];

    private static readonly Queue<Component> s_awaitingFirstFrame = [];
    private static readonly Dictionary<Type, int> s_overridden = [];

    public static void Enlist(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            s_awaitingFirstFrame.Enqueue(component);

        // A component switched off and on between passes is still listed and keeps its place. With
        // Update and LateUpdate overridden (16 + 64) and 64 still listed, only 16 is missing.
        int missing = OverriddenBy(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var phase in s_phases)
        {
            if ((missing & Bit(phase.Callback)) != 0)
                phase.Components.Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        while (s_awaitingFirstFrame.TryDequeue(out var component))
        {
            // One that has stopped before its turn is dropped here and queued again when it next
            // starts running.
            if (component.IsRunning)
                component.EnsureFirstFrame();
        }
    }

    public static void Run(Callback callback)
    {
        var components = s_phases[callback - Callback.FIXED_UPDATE].Components;
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~Bit(callback);
                continue;
            }

            // Survivors move up over the gaps in order. Count is read anew each turn, so a
            // component enlisted by a callback is reached in this pass.
            components[kept++] = component;
            component.Invoke(callback);
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    private static int OverriddenBy(Type type)
    {
        if (s_overridden.TryGetValue(type, out int bits))
            return bits;

        foreach (var phase in s_phases)
        {
            var method = type.GetMethod(phase.Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                bits |= Bit(phase.Callback);
        }

        return s_overridden[type] = bits;
    }
}

/*
 * Walks the object graph breadth-first from the static fields of the game's assemblies and returns
 * each reference object once. Take runs the queue, IsFollowed decides what to enter, and HeldBy
 * lists what an object refers to.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace TownWorks.Tests;

/// <summary>Finds everything that the game keeps alive, by following references from all of its static fields.</summary>
internal static class HeapCensus
{
    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The listeners of all static events.</summary>
    public static int Subscribers => Statics.OfType<Delegate>().Sum(calls => calls.GetInvocationList().Length);

    /// <summary>
    /// Types with open type parameters are left out because their static fields have no value to
    /// read.
    /// </summary>
    private static IEnumerable<object?> Statics =>
        from game in new[] { typeof(Scene), typeof(GameManager), typeof(GameContent) }
        from type in game.Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
        from variable in type.GetFields(DECLARED | BindingFlags.Static)
        select variable.GetValue(null);

    public static HashSet<object> Take()
    {
        // Compares by identity, so two equal objects count as two.
        HashSet<object> found = new(ReferenceEqualityComparer.Instance);
        for (var open = new Queue<object?>(Statics); open.TryDequeue(out object? value);)
        {
            // Add returns false for an object already met, which ends cycles. Structs are followed
            // but not counted, since reading a field boxes them anew and their identity says
            // nothing.
            if (value != null && IsFollowed(value) && (value is ValueType || found.Add(value)))
            {
                foreach (object? held in HeldBy(value))
                    open.Enqueue(held);
            }
        }

        return found;
    }

    private static bool IsFollowed(object value) =>
        value is not (string or MemberInfo or Assembly or AssemblyLoadContext or Pointer or GameRun or Enum)
        && !value.GetType().IsPrimitive;

    /// <summary>
    /// The first arm must stay ahead of the general array arm, or each number would be queued. A
    /// delegate with several listeners is split into single ones, which then lead to their targets.
    /// </summary>
    private static IEnumerable<object?> HeldBy(object value) => value switch
    {
        Mesh or byte[] or float[] or int[] => [],
        Array array => array.Cast<object?>(),
        Delegate { HasSingleTarget: true } call => [call.Target],
        Delegate calls => calls.GetInvocationList(),
        _ => FieldsOf(value.GetType()).Select(field => field.GetValue(value)),
    };

    /// <summary>
    /// Climbs the base types one by one, because reflection doesn't report a base type's private
    /// fields on the derived type.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(DECLARED | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace TownWorks.Playtest;

/// <summary>
/// Runs code against a fresh copy of the engine and the game, with every static as a new process would have it.
/// A restart is a second call on the same data folder.
/// </summary>
/// <remarks>
/// What the lambda captures is copied in, field by field where its type is one of ours; assignments to captured variables do not
/// come back out. The result is copied out the same way. Collections cross as they are, so they must hold base-library types.
/// </remarks>
public static class Isolated
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var home = AssemblyLoadContext.GetLoadContext(body.Method.Module.Assembly)!;
        var fresh = new FreshContext();
        try
        {
            var twin = (Delegate)new Crossing(fresh).Copy(body)!;
            object? result = twin.Method.Invoke(twin.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return new Crossing(home).Copy(result);
        }
        catch (Exception failure) when (failure.GetType().FullName == typeof(PlaytestFailure).FullName)
        {
            throw new PlaytestFailure(failure.Message + Environment.NewLine + failure.StackTrace);
        }
    }

    private static bool HoldsGameState(AssemblyName assembly) =>
        assembly.Name!.StartsWith("TownWorks", StringComparison.Ordinal) || assembly.Name == "Jitter2";

    /// <summary>
    /// It stays loaded, at some megabytes a run. Unloading copies while others run has crashed the runtime's collector, and code
    /// that can be unloaded takes twice as long to compile.
    /// </summary>
    private sealed class FreshContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            HoldsGameState(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }

    /// <summary>Carries values into another load context, where our types are different types of the same name.</summary>
    private sealed class Crossing(AssemblyLoadContext target)
    {
        private readonly Dictionary<object, object> m_copies = new(ReferenceEqualityComparer.Instance);

        public object? Copy(object? value)
        {
            if (value == null)
                return null;
            if (m_copies.TryGetValue(value, out object? known))
                return known;

            var type = Twin(value.GetType());
            return value switch
            {
                Delegate call => Twin(call.Method).CreateDelegate(type, Copy(call.Target)),
                _ when type == value.GetType() => value,
                Enum => Enum.ToObject(type, Convert.ToInt64(value)),
                Array array => CopyArray(array, type),
                _ => CopyFields(value, type),
            };
        }

        private Array CopyArray(Array array, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, array.Length);
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
            return copy;
        }

        private object CopyFields(object value, Type type)
        {
            object copy = m_copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            for (var level = value.GetType(); level != null; level = level.BaseType)
            {
                foreach (var field in level.GetFields(OWN_FIELDS))
                    Twin(level).GetField(field.Name, OWN_FIELDS)!.SetValue(copy, Copy(field.GetValue(value)));
            }

            return copy;
        }

        private MethodInfo Twin(MethodInfo method) => (MethodInfo)Twin(method.DeclaringType!)
            .GetMember(method.Name, OWN_FIELDS | BindingFlags.Static)
            .Single(member => member.MetadataToken == method.MetadataToken);

        private Type Twin(Type type) => type switch
        {
            { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } =>
                Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when HoldsGameState(type.Assembly.GetName()) =>
                target.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };
    }
}

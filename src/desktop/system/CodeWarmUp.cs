using System.Reflection;
using System.Runtime.CompilerServices;
using TownWorks.Content;
using TownWorks.StandIns;

namespace TownWorks.Desktop;

/// <summary>
/// Has spare cores compile the game's methods while the window opens. Left to their first calls, they would hold up the start,
/// and later the first frame of every new screen and mini-game. It runs none of them.
/// </summary>
public static class CodeWarmUp
{
    private const int MOST_THREADS = 2;

    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Roughly in the order that a start needs them, and the libraries that the engine is built on last.</summary>
    private static IEnumerable<Assembly> Assemblies =>
        new[] { typeof(Scene), typeof(CVCore.Bootstrap), typeof(GameContent), typeof(Window), typeof(OutsideWorld) }
            .Select(type => type.Assembly)
            .Concat(typeof(Scene).Assembly.GetReferencedAssemblies()
                .Where(name => !name.Name!.StartsWith(nameof(System), StringComparison.Ordinal))
                .Select(Assembly.Load));

    public static void Start()
    {
        int threads = Math.Min(MOST_THREADS, Environment.ProcessorCount - 1);
        for (int i = 0; i < threads; i++)
        {
            int share = i;
            new Thread(() => Compile(share, threads)) { IsBackground = true, Name = nameof(CodeWarmUp) }.Start();
        }
    }

    private static void Compile(int share, int shares)
    {
        var methods =
            from assembly in Assemblies
            from type in assembly.GetTypes().Where((_, index) => index % shares == share)
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED))
            where !method.IsAbstract && !method.ContainsGenericParameters
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

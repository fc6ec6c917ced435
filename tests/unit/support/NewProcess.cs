using System.Reflection;

namespace TownWorks.Tests;

/// <summary>
/// Runs part of a test in a process of its own. An <see cref="Isolated"/> scope has fresh statics, but shares what the runtime
/// draws once a process, such as the seed of its text hashes.
/// </summary>
internal static class NewProcess
{
    /// <summary>Calls a static method that takes only texts, and fails with its output if it throws.</summary>
    public static void Run(Delegate part, params string[] arguments)
    {
        using var child = ChildProcess.Dotnet(
            "TownWorks.Tests", display: null, [part.Method.DeclaringType!.FullName!, part.Method.Name, .. arguments]);
        var (exitCode, errors) = child.Finish();
        Assert.True(exitCode == 0, errors);
    }

    private static int Main(string[] args)
    {
        try
        {
            Type.GetType(args[0])!.GetMethod(args[1], BindingFlags.Static | BindingFlags.NonPublic)!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. args[2..]], null);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}

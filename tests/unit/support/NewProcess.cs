using System.Diagnostics;
using System.Reflection;

namespace TownWorks.Tests;

/// <summary>
/// Runs part of a test in a process of its own. An <see cref="Isolated"/> scope has fresh statics, but shares what the runtime
/// draws once a process, such as the seed of its text hashes.
/// </summary>
internal static class NewProcess
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(2);

    /// <summary>Calls a static method that takes only texts, and fails with its output if it throws.</summary>
    public static void Run(Delegate part, params string[] arguments)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [typeof(NewProcess).Assembly.Location, part.Method.DeclaringType!.FullName!, part.Method.Name];
        using var child = Process.Start(new ProcessStartInfo(host, [.. command, .. arguments]) { RedirectStandardError = true })!;

        var complaint = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(s_patience))
            child.Kill();
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, complaint.Result);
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

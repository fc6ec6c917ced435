namespace TownWorks.Tests;

internal static class InCab
{
    /// <summary>A freshly installed game, a second into a placing stage.</summary>
    public static void Of(MiniGameTypes type, int variant, Action<ScriptedPlayer, CraneEnvironment> test) =>
        InStage.Of(type, variant, test);
}

namespace TownWorks.Game;

/// <summary>Marks the object from which the authoring tools try the crash reporter. It does nothing in the game.</summary>
public class CrashReporterTester : Component;

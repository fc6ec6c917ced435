namespace TownWorks.Game;

/// <summary>The site with a hole to fill. Its <see cref="BulldozerFillingHole"/> reports the progress and celebrates.</summary>
public sealed class BulldozerFillEnvironment : BulldozerEnvironmentBase;

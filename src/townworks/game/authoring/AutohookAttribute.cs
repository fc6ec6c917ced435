namespace TownWorks.Game;

/// <summary>Marks a field that an authoring tool may fill from the same object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutohookAttribute : Attribute;

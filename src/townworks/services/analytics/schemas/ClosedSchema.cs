namespace CVAnalytics.Schemas;

/// <summary>An event that is complete when built and is sent at once.</summary>
public abstract class ClosedSchema : BaseSchema;

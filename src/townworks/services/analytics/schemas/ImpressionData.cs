namespace CVAnalytics.Schemas;

/// <summary>The sixteen values that the mediation SDK knows about one ad impression.</summary>
public readonly record struct ImpressionData(
    string? AppVersion,
    string? AdUnitID,
    string? AdUnitName,
    string? AdUnitFormat,
    string? ImpressionID,
    string? Currency,
    double? PublisherRevenue,
    string? AdGroupID,
    string? AdGroupName,
    string? AdGroupType,
    int? AdGroupPriority,
    string? Country,
    string? Precision,
    string? NetworkName,
    string? NetworkPlacementID,
    string? JsonRepresentation);

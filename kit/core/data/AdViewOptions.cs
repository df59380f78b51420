namespace Zembra.Data;

/// <summary>Where a banner view is placed.</summary>
public record struct AdViewOptions(AdUnitPosition Position, float X, float Y, bool IsCollapsible);

namespace Zembra.Data;

/// <summary>The ad that an event is about.</summary>
/// <param name="AdSourceName">The network that served it.</param>
public record struct AdData(string? Placement, string AdUnitId, AdUnitType AdType, bool IsFullScreen, string? AdSourceName);

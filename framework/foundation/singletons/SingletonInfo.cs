namespace Velk;

/// <summary>A registered singleton and the local time at which it was last registered.</summary>
public sealed record SingletonInfo(Component instance, DateTime createdTime);

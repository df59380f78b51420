namespace Velk;

/// <summary>Components of a marked class that are active when the tick hub initialises are registered with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoRegisterUpdateAttribute : Attribute;

namespace Velk;

/// <summary>The base of the parts that an entity holds by type.</summary>
public class EComponent : Component;

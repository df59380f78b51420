/// <summary>Marks the avatar's carry point.</summary>
public sealed class PickUp : Component;

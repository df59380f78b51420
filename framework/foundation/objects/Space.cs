namespace Velk;

/// <summary>Whether a pose is meant in the world or relative to the parent.</summary>
public enum Space
{
    World = 0,
    Self = 1,
}

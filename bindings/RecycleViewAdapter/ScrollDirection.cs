namespace Velk.Bindings;

/// <summary>The axis along which a list runs.</summary>
public enum ScrollDirection
{
    Horizontal = 0,
    Vertical = 1,
}

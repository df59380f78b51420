using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The base of everything that cameras draw. A subclass that overrides the enabling hooks must call the base.</summary>
public abstract class WorldRenderer : Sortable
{
    private static readonly List<WorldRenderer> Registry = [];

    private int _slot = -1;

    static WorldRenderer() => ProcessState.OnReset(Registry.Clear);

    /// <summary>Everything it may cover in the world; outside a camera's view it is not drawn. Asked in every frame.</summary>
    public abstract Rect Bounds { get; }

    internal static ReadOnlySpan<WorldRenderer> Active => CollectionsMarshal.AsSpan(Registry);

    /// <summary>Draws it. The painter's space is the world.</summary>
    protected internal abstract void Draw(Painter painter);

    protected override void OnEnabled()
    {
        _slot = Registry.Count;
        Registry.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = Registry[^1];
        Registry[_slot] = last;
        last._slot = _slot;
        Registry.RemoveAt(Registry.Count - 1);
    }
}

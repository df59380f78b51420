using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>Neither null nor destroyed. <c>?.</c> and <c>is null</c> do not see destruction, so this is the way to ask.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}

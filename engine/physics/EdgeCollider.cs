namespace Engine;

/// <summary>A thin wall along its points that blocks from both sides and has no inside: a fence, or a shore when closed.</summary>
public sealed class EdgeCollider : ChainCollider
{
    public bool Closed { get; set => Change(ref field, value); }

    private protected override bool IsClosed => Closed;
}

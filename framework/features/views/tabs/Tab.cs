namespace Velk;

/// <summary>One page of a <see cref="TabGroup"/>.</summary>
public abstract class Tab : Component
{
    public abstract void Initialize();

    public abstract void Active();

    public abstract void DeActive();
}

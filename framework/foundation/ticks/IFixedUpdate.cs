namespace Velk;

/// <summary>Ticked on every physics step while registered with <see cref="MonoManager"/>.</summary>
public interface IFixedUpdate
{
    void FixedTick(float fixedDeltaTime);
}

namespace Velk;

/// <summary>Ticked once a frame while registered with <see cref="MonoManager"/>.</summary>
public interface IUpdate
{
    void Tick(float deltaTime);
}

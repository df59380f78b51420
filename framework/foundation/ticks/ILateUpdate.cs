namespace Velk;

/// <summary>Ticked after every frame's updates while registered with <see cref="MonoManager"/>.</summary>
public interface ILateUpdate
{
    void LateTick(float deltaTime);
}

namespace Velk;

/// <summary>The base of a module that is a plain object, driven by its owner, and not a component.</summary>
public abstract class GameFrameworkModule
{
    public virtual int Priority => 0;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}

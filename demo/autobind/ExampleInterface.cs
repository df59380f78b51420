namespace Velk.Bindings.Example;

/// <summary>A component for the auto-binder to find among the children.</summary>
public class ExampleInterface : Component, IExampleInterface
{
    public void ExampleMethod() => Log.Info("ExampleMethod called");
}

namespace Velk.Bindings.Example;

/// <summary>A contract for the auto-binder to find.</summary>
public interface IExampleInterface
{
    void ExampleMethod();
}

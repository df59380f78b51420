namespace Velk;

/// <summary>Something with an id that holds at most one part of each type.</summary>
public interface IEntity
{
    int ID { get; }

    T? Add<T>() where T : EComponent, new();

    T? Get<T>() where T : EComponent;

    void Remove<T>() where T : EComponent;
}

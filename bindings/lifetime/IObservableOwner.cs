namespace Velk.Bindings;

/// <summary>Something that can release its bindings and make them anew.</summary>
public interface IObservableOwner
{
    void RebindObservables();
}

namespace Velk.Bindings;

/// <summary>A bag of handles that are released together. It can be filled again afterwards.</summary>
public class BindContext
{
    private readonly List<IDisposable> _list = [];

    public void Add(IDisposable? handle)
    {
        if (handle is not null)
        {
            _list.Add(handle);
        }
    }

    public void UnbindAll()
    {
        for (int i = 0; i < _list.Count; i++)
        {
            _list[i].Dispose();
        }

        _list.Clear();
    }
}

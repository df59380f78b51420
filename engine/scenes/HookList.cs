namespace Engine;

/// <summary>
/// The components that take one recurring hook. Disabled ones drop out as they are passed, so hooks may change anything.
/// </summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if ((component.Overrides & ~component.ListedFor & hook) != 0)
        {
            component.ListedFor |= hook;
            _components.Add(component);
        }
    }

    public void Run()
    {
        int count = _components.Count;
        int kept = 0;
        bool isSuspended = Application.IsSuspended;
        for (int i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            _components[kept++] = component;
            if (component.IsStarted && (!isSuspended || component.RunsWhileSuspended))
            {
                component.Run(hook);
            }
        }

        _components.RemoveRange(kept, count - kept);
    }

    public void Clear() => _components.Clear();
}

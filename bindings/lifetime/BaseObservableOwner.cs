using System.Reflection;

namespace Velk.Bindings;

/// <summary>A component whose bindings are made each time it is enabled and released each time it is disabled.</summary>
public abstract class BaseObservableOwner : Component, IObservableOwner
{
    /// <summary>Present while the component is enabled.</summary>
    protected BindContext? _bindContext;

    public virtual void RebindObservables()
    {
        _bindContext?.UnbindAll();
        _bindContext = new BindContext();
        Log.Guard(SetupBindings);
    }

    /// <summary>Subscribes, and adds every handle to <see cref="_bindContext"/>. What it throws is logged.</summary>
    protected abstract void SetupBindings();

    protected override void OnEnabled() => RebindObservables();

    protected override void OnDisabled()
    {
        _bindContext?.UnbindAll();
        _bindContext = null;
    }

    /// <summary>Makes each observable in a field of this component notify, and counts those whose listeners did not fail.</summary>
    protected int AutoForceNotifyFields() =>
        GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Count(TryForceNotify);

    private bool TryForceNotify(FieldInfo field)
    {
        try
        {
            if (field.GetValue(this) is not { } value || ObservableTypes.ValueTypeOf(value) is null)
            {
                return false;
            }

            value.GetType().GetMethod(nameof(Observable<>.ForceNotify))!.Invoke(value, null);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}

namespace Velk.Bindings;

/// <summary>Holds one binding that a scene describes by names, from its creation until it is destroyed.</summary>
public class VisualDataBinder : Component
{
    /// <summary>Target Component (The View)</summary>
    public Component? TargetComponent;

    /// <summary>"active", "text", "sprite", "value", "isOn" or "interactable", in any case.</summary>
    public string? TargetPropertyName;

    /// <summary>Source Data (The Model)</summary>
    public Component? SourceComponent;

    /// <summary>A public field of the model that holds an <see cref="Observable{T}"/>.</summary>
    public string? SourceObservableName;

    /// <summary>Enable two-way binding if provided property supports it.</summary>
    public bool IsTwoWay;

    private IDisposable? _bindingDisposable;

    /// <summary>Binds anew, after a change to the fields or when the model's field holds another observable.</summary>
    public void ForceUpdateBinding() => InitializeBinding();

    protected override void OnCreated() => InitializeBinding();

    protected override void OnDestroyed() => _bindingDisposable?.Dispose();

    private void InitializeBinding()
    {
        _bindingDisposable?.Dispose();
        if (TargetComponent.IsAlive() && SourceComponent.IsAlive()
            && !string.IsNullOrEmpty(TargetPropertyName) && !string.IsNullOrEmpty(SourceObservableName))
        {
            _bindingDisposable = VisualBindingMapper.CreateBinding(
                TargetComponent, TargetPropertyName, SourceComponent, SourceObservableName, IsTwoWay);
        }
    }
}

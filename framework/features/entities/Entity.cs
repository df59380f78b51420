namespace Velk;

/// <summary>A holder of parts that the tick hub drives from <see cref="Show"/> until it is hidden or destroyed.</summary>
public class Entity : Component, IEntity, IUpdate, IFixedUpdate, ILateUpdate
{
    private readonly Dictionary<Type, EComponent> _components = [];

    public virtual int ID { get; set; }

    public bool IsActive { get; set; }

    /// <summary>A second part of one type is logged and refused.</summary>
    public virtual T? Add<T>() where T : EComponent, new()
    {
        if (Get<T>() is not null)
        {
            MyLogger.LogError($"Component {typeof(T).FullName} already exists");
            return null;
        }

        var part = Object.Add<T>();
        _components[typeof(T)] = part;
        return part;
    }

    /// <summary>Finds only what <see cref="Add{T}"/> has added, by its exact type.</summary>
    public new virtual T? Get<T>() where T : EComponent =>
        _components.GetValueOrDefault(typeof(T)) is T part && part.IsAlive() ? part : null;

    public virtual void Remove<T>() where T : EComponent
    {
        if (_components.Remove(typeof(T), out var part))
        {
            part.Destroy();
        }
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void FixedTick(float fixedDeltaTime)
    {
    }

    public virtual void LateTick(float deltaTime)
    {
    }

    public virtual void Show()
    {
        Main.Mono?.Register(this);
        Object.SetActive(true);
        IsActive = true;
    }

    public virtual void Hide()
    {
        StopTicking();
        Object.SetActive(false);
        IsActive = false;
    }

    public virtual void Delete()
    {
        StopTicking();
        Main.Entity?.Destroy(this);
        Object.Destroy();
    }

    /// <summary>Keeps the world pose.</summary>
    public void SetParent(Transform? parent) => Transform.SetParent(parent);

    public void SetParentNull() => SetParent(null);

    /// <summary>An override calls the base.</summary>
    protected override void OnDestroyed() => StopTicking();

    private void StopTicking() => Main.Mono?.UnRegister(this);
}

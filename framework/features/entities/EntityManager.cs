namespace Velk;

/// <summary>The registry of entities by id. One that was destroyed by other means, with its scene say, counts as gone.</summary>
public class EntityManager : GameFrameworkComponent
{
    private const int NoId = -1;

    private readonly Dictionary<int, Entity> _entities = [];

    public override void OnInit()
    {
    }

    /// <summary>An id that is taken gives its entity. Without an id the new one takes 0, displacing its holder.</summary>
    public Entity Create(string name, int id = NoId) => Requested(id) ?? Make(name, id);

    /// <summary>As <see cref="Create(string, int)"/>; a new object also gets a <typeparamref name="T"/>, which is no part.</summary>
    public Entity Create<T>(string name, int id = NoId) where T : Component, new()
    {
        if (Requested(id) is { } existing)
        {
            return existing;
        }

        var entity = Make(name, id);
        entity.Object.Add<T>();
        return entity;
    }

    /// <summary>Registers an entity that exists already. An id that is taken gives its entity instead.</summary>
    public Entity? Create(IEntity? entity, int id) => Get(id) ?? (entity is Entity own && own.IsAlive() ? Register(own, id) : null);

    public bool Has(int id) => Get(id) is not null;

    public Entity? Get(int id) => _entities.TryGetValue(id, out var entity) && entity.IsAlive() ? entity : null;

    public Entity? GetByID(int id) => Get(id);

    public List<Entity> GetAll() => [.. _entities.Values.Where(entity => entity.IsAlive())];

    public void Destroy(int id)
    {
        Get(id)?.Object.Destroy();
        _entities.Remove(id);
    }

    /// <summary>Acts only while the entity's id is registered. A successor under that id stays.</summary>
    public void Destroy(Entity? entity)
    {
        if (entity.IsAlive() && Has(entity.ID))
        {
            entity.Object.Destroy();
            Remove(entity);
        }
    }

    /// <summary>Leaves the entity in the scene. A successor under its id stays registered.</summary>
    public void Remove(Entity? entity)
    {
        if (entity.IsAlive())
        {
            _entities.RemoveIfHeld(entity.ID, entity);
        }
    }

    public T? GetComponentFromEntity<T>(string name) where T : class =>
        GetAll().Find(entity => entity.Object.Name == name && entity.Object.TryGet<T>(out _))?.Object.Get<T>();

    public Entity? GetEntityWith<T>() where T : class => GetAll().Find(entity => entity.Object.TryGet<T>(out _));

    private Entity? Requested(int id) => id == NoId ? null : Get(id);

    private Entity Make(string name, int id) => Register(new SceneObject(name).Add<Entity>(), id == NoId ? 0 : id);

    private Entity Register(Entity entity, int id)
    {
        entity.ID = id;
        return _entities[id] = entity;
    }
}

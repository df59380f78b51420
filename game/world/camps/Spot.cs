/// <summary>A place on a camp's stage. The first animal to enter it holds it, and earns only by singing, until it leaves.</summary>
public sealed class Spot : Component
{
    /// <summary>Active while the spot is taken. Its own sprite, if it has one, stays hidden: what shows are its children.</summary>
    public SceneObject? _inCircleGO;

    private AnimalPrefab? _currentAnimalPrefab;
    private SpriteRenderer? _spriteRenderer;
    private SpriteRenderer? _inCircleSpriteRenderer;

    public AnimalPrefab? GetCurrentAnimalPrefab() => _currentAnimalPrefab;

    protected override void OnCreated()
    {
        _spriteRenderer = Get<SpriteRenderer>();
        _inCircleSpriteRenderer = _inCircleGO?.Get<SpriteRenderer>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_currentAnimalPrefab is null && other.Object.Layer == Layers.Animal
            && other.Get<AnimalPrefab>() is { Animal: not null } animal)
        {
            SetOccupant(animal);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_currentAnimalPrefab?.Object == other.Object)
        {
            SetOccupant(null);
        }
    }

    private void SetOccupant(AnimalPrefab? animal)
    {
        _currentAnimalPrefab?.SetIsInCamp(false);
        _currentAnimalPrefab = animal;
        animal?.SetIsInCamp(true);
        _spriteRenderer?.Enabled = animal is null;
        _inCircleSpriteRenderer?.Enabled = false;
        _inCircleGO?.SetActive(animal is not null);
    }
}

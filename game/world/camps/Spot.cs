/// <summary>A place on a camp's stage. The first animal to stand on it holds it, and earns only by singing, until it leaves.</summary>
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

    protected override void OnTriggerEnter(Collider other) => Consider(other);

    /// <summary>An animal can be picked up or set down without crossing the spot's edge.</summary>
    protected override void OnTriggerStay(Collider other) => Consider(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (_currentAnimalPrefab?.Object == other.Object)
        {
            SetOccupant(null);
        }
    }

    private void Consider(Collider other)
    {
        if (other.Object.Layer != Layers.Animal || other.Get<AnimalPrefab>() is not { Animal: not null } animal)
        {
            return;
        }

        bool isCarried = animal.Object.GetInParents<IPicker>() is not null;
        if (isCarried && animal == _currentAnimalPrefab)
        {
            SetOccupant(null);
        }
        else if (!isCarried && _currentAnimalPrefab is null && !animal.IsInCamp)
        {
            SetOccupant(animal);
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

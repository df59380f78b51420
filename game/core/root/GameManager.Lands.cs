// The lands' signs and outlines.
public sealed partial class GameManager
{
    public required AnimalLand[] _animalLands;

    /// <summary>One outline per land, in the order of <see cref="AnimalLandType"/>.</summary>
    public required PolygonCollider[] _landBoder;

    private readonly Dictionary<AnimalLandType, PolygonCollider> _landBoderDict = [];

    /// <summary>Shows on every land's sign how many of its animals are collected.</summary>
    public void UpdateAnimaInLand()
    {
        foreach (var sign in _animalLands)
        {
            var ids = GameDataBase.Instance.GetAnimalInLand(sign.Type) ?? [];
            sign.SetData($"{ids.Count(AnimalManager.Instance.IsAnimalCollected)}/{ids.Count}");
        }
    }

    public void InitLandBoder()
    {
        _landBoderDict.Clear();
        foreach (var land in Enum.GetValues<AnimalLandType>())
        {
            _landBoderDict[land] = _landBoder[(int)land];
        }
    }

    public PolygonCollider GetBoderLand(AnimalLandType land)
    {
        if (_landBoderDict.Count == 0)
        {
            InitLandBoder();
        }

        return _landBoderDict[land];
    }
}

/// <summary>One row of the ranking. Its fields, by name and in order, are also the stored format.</summary>
public record struct FriendUIData
{
    public string name;
    public int totalHeart;

    /// <summary>The number of a portrait, as text.</summary>
    public string avatar;

    /// <summary>What a visit opens; see <see cref="GameDataBase.SetWold"/>.</summary>
    public int world;

    public bool isPlayer;

    /// <summary>There are more portrait numbers than costumes, so they go round.</summary>
    public readonly Sprite? GetPortrait()
    {
        var costumes = Enum.GetValues<CostumeID>();
        var worn = costumes[uint.TryParse(avatar, out uint number) ? number % costumes.Length : 0];
        return DataManager.Instance.GetCostumeData(worn) is { } costume ? Sprite.Load(costume.IconPath) : null;
    }
}

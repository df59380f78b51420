/// <summary>The sign of a land: its emblem, and how many of its animals are collected.</summary>
public sealed class AnimalLand : Component
{
    public required AnimalLandType _type;
    public required SpriteRenderer _icon;
    public required WorldText _delail;

    public AnimalLandType Type => _type;

    public void SetData(string detail) => _delail.Text = detail;

    protected override void OnStarted() => _icon.Sprite = GameDataBase.Instance.GetLandSprite(Type);
}

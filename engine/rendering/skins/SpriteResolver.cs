namespace Engine;

/// <summary>Keeps its object's <see cref="SpriteRenderer"/> showing one part of the nearest library's skin.</summary>
public sealed class SpriteResolver : Component
{
    public string Part
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public void Refresh()
    {
        if (IsAttached && Object.GetInParents<SpriteLibrary>()?.Skin?[Part] is { } sprite && Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }

    protected override void OnEnabled() => Refresh();
}

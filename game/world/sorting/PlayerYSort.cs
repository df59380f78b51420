/// <summary>Keeps the sprite of a figure that walks on its own pivot sorted.</summary>
public sealed class PlayerYSort : YSort
{
    protected override Sortable? FindTarget() => Get<SpriteRenderer>();

    protected override void OnAfterFrame() => ApplySorting();
}

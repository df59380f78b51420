/// <summary>The pooled object that shows one floating emoji.</summary>
public sealed class FloatingEmojiSprite : Component
{
    /// <summary>The one on its own object when unset.</summary>
    public SpriteRenderer? spriteRenderer;

    public void SetSprite(Sprite? sprite) => spriteRenderer?.Sprite = sprite;

    public void SetPosition(Vector3 worldPosition) => Transform.Position = worldPosition;

    public void SetScale(float scale) => Transform.LocalScale = new Vector3(scale, scale, 1f);

    public void SetAlpha(float alpha) => spriteRenderer?.Color = spriteRenderer.Color.WithAlpha(alpha);

    /// <summary>Does nothing: emoji keep the order that their template gives them.</summary>
    public void SetupSorting(string sortingLayerName, int sortingOrder) { }

    protected override void OnCreated() => spriteRenderer ??= Get<SpriteRenderer>();
}

namespace Velk;

/// <summary>Puts a key's sprite into the image or the sprite renderer of its object. A key without one changes nothing.</summary>
public class LocalizedSprite : LocalizedComponent
{
    /// <summary>Prefers the image where the object has a sprite renderer too.</summary>
    public bool setImage = true;

    private Image? uiImage;
    private SpriteRenderer? spriteRenderer;

    protected override void OnCreated() => (uiImage, spriteRenderer) = (Get<Image>(), Get<SpriteRenderer>());

    protected override void Show(LocalizationManager localization)
    {
        if (localization.GetSprite(key) is not { } sprite)
        {
            return;
        }

        if (uiImage.IsAlive() && (setImage || !spriteRenderer.IsAlive()))
        {
            uiImage.Sprite = sprite;
        }
        else if (spriteRenderer.IsAlive())
        {
            spriteRenderer.Sprite = sprite;
        }
    }
}

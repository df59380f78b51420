/// <summary>One choice of an <see cref="OptionSelectConsent"/>.</summary>
public sealed class OptionSelectButton : Component
{
    public required Button button;
    public Image? bgImage;

    public void SetBg(Sprite? bgSprite, Color bgColor)
    {
        bgImage?.Sprite = bgSprite;
        bgImage?.Color = bgColor;
    }
}

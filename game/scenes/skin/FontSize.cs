/// <summary>The sizes of text on a 1920×1080 layout. Nothing is smaller than <see cref="Small"/>.</summary>
public static class FontSize
{
    public const float Small = 26;
    public const float Body = 32;
    public const float Button = 40;
    public const float Title = 52;
    public const float Huge = 76;
}

/// <summary>The colours that screens and labels share.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on panels.</summary>
    public static readonly Color Ink = Color.Hex(0x4a2f27);

    /// <summary>Secondary text on panels.</summary>
    public static readonly Color SoftInk = Color.Hex(0x80604f);

    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Yellow = Color.Hex(0xfed33a);
    public static readonly Color Green = Color.Hex(0x6fd05a);
    public static readonly Color Coral = Color.Hex(0xff7a6b);
    public static readonly Color Sea = Color.Hex(0x5cc4e8);
    public static readonly Color Sky = Color.Hex(0x9fe0f5);

    /// <summary>The shine about something precious.</summary>
    public static readonly Color PaleGold = Color.Hex(0xffe680);

    /// <summary>What lies between a dialog and the world behind it.</summary>
    public static readonly Color Veil = Color.Hex(0x241c38).WithAlpha(0.62f);

    /// <summary>The tint of an animal that has not been met.</summary>
    public static readonly Color Silhouette = Color.Black.WithAlpha(0.55f);
}

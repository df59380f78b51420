namespace Velk;

/// <summary>Shorthands for tinting and fading.</summary>
public static class GraphicExtensions
{
    public static T ChangeAlpha<T>(this T g, float newAlpha) where T : Graphic
    {
        g.Alpha = newAlpha;
        return g;
    }

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color WithA(this Color c, float a) => c.WithAlpha(a);

    /// <summary>A text that is no colour makes the graphic opaque white.</summary>
    public static void SetColorHex(this Graphic graphic, string? hex) =>
        graphic.Color = Color.TryParse(hex, out var color) ? color : Color.White;

    public static void SetTextFade(this Label text, float value) => text.Alpha = value;

    public static void SetTextMeshFade(this WorldText text, float value) => text.Color = text.Color.WithAlpha(value);

    public static void SetImageFade(this Image image, float value) => image.Alpha = value;

    public static void SetCanvasGroupFade(this CanvasGroup canvasGroup, float value) => canvasGroup.Alpha = value;

    public static void SetColorMaterial(this Material material, string nameID, Color color) => material.SetColor(nameID, color);

    public static void SetColorMaterials(this Material[] materials, string nameID, Color color) =>
        Array.ForEach(materials, material => material.SetColor(nameID, color));
}

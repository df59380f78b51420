namespace Engine;

/// <summary>Named colours that several renderers can share. The one named <see cref="TintName"/> tints them all.</summary>
public sealed class Material
{
    public const string TintName = "_Color";

    private readonly Dictionary<string, Color> _colors = new() { [TintName] = Color.White };

    public Color Tint => _colors[TintName];

    public bool HasColor(string name) => _colors.ContainsKey(name);

    public void SetColor(string name, Color color) => _colors[name] = color;
}

namespace Engine;

/// <summary>One look for a figure: a sprite for each of its named parts.</summary>
public sealed class Skin(string name, IReadOnlyDictionary<string, Sprite?> parts)
{
    public string Name => name;

    public Sprite? this[string part] => parts.GetValueOrDefault(part);

    /// <summary>The skin whose parts are the pictures of those names in one art folder.</summary>
    public static Skin Load(string folder, params IEnumerable<string> parts) =>
        new(folder, parts.ToDictionary(part => part, part => Sprite.Load($"{folder}/{part}")));
}

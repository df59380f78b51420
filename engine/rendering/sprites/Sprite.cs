namespace Engine;

/// <summary>A picture with a size and a pivot. Its pixels are made only when it is first drawn.</summary>
public abstract class Sprite
{
    public const float PixelsPerUnit = 60f;

    private static readonly Dictionary<string, Sprite> Loaded = [];

    private protected Sprite(string name, Vector2 size, Vector2 pivot, SliceBorder border = default)
    {
        Name = name;
        Size = size;
        Pivot = pivot;
        Border = border;
        Bounds = new Rect(-pivot.X / PixelsPerUnit, -pivot.Y / PixelsPerUnit, size.X / PixelsPerUnit, size.Y / PixelsPerUnit);
    }

    /// <summary>The path it was loaded by.</summary>
    public string Name { get; }

    /// <summary>In pixels of the 1920×1080 layout.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on the object's position, in pixels from the bottom left.</summary>
    public Vector2 Pivot { get; }

    public SliceBorder Border { get; }

    /// <summary>What it covers in the world, in units about its pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>The <see cref="Bounds"/> without the clear margin. The first call draws the picture, coarsely, to measure it.</summary>
    public virtual Rect InkBounds => Bounds;

    /// <summary>
    /// Whether the picture hides what lies behind it at a point, in units about its pivot: it is at least half opaque there, as
    /// coarsely as <see cref="InkBounds"/> is measured. Shadows and glows hide nothing.
    /// </summary>
    public virtual bool IsOpaqueAt(Vector2 point) => Bounds.Contains(point);

    /// <summary>The picture at a path below the art folder, without extension. A missing or damaged one is logged.</summary>
    public static Sprite? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var sprite) && (sprite = VectorSprite.Read(path)) is not null)
        {
            Loaded[path] = sprite;
        }

        return sprite;
    }

    /// <summary>Loads the whole art folder, so that a window reads each picture in the background before it is wanted.</summary>
    public static void LoadAll()
    {
        var folder = AssetFiles.PathOf("art");
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            Load(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
        }
    }

    internal static IEnumerable<Sprite> AllLoaded => Loaded.Values;

    /// <summary>Whether there is a picture at the path, for art that is optional.</summary>
    public static bool Exists(string path) => Loaded.ContainsKey(path) || File.Exists(AssetFiles.PathOf(VectorSprite.FileOf(path)));

    /// <summary>Shows a texture, pivoted at its centre, for as long as its owner has not disposed of it.</summary>
    public static Sprite FromTexture(Texture texture) => new TextureSprite(texture);

    public override string ToString() => Name;

    /// <summary>The pixels to draw when one pixel of the picture covers <paramref name="scale"/> on the target.</summary>
    internal abstract ImageRegion? Resolve(float scale, Painter painter);
}

using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>
/// A zip file of assets, held in memory and never unpacked to disk. An asset's name is its entry's, and its type follows from the
/// extension: a <see cref="Texture"/>, a <see cref="Sprite"/>, an <see cref="AudioClip"/>, a text, or else bytes.
/// </summary>
public sealed partial class AssetBundle
{
    private const long MaxBytes = 128L << 20;

    private readonly string _path;
    private readonly Dictionary<string, object> _loaded = [];
    private ZipArchive? _archive;

    private AssetBundle(string path)
    {
        _path = path;
        RequireSize(new FileInfo(path).Length);
        _archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(path)));

        // The directory is read on first use: a damaged one should fail here.
        _ = _archive.Entries;
    }

    public bool IsUnloaded => _archive is null;

    public List<string> LoadedNames => [.. _loaded.Keys];

    /// <summary>Opens a file in the next frame. A missing or damaged one gives null and a warning.</summary>
    public static async Task<AssetBundle?> LoadAsync(string filePath)
    {
        await Async.NextFrame();
        return Attempt(filePath, () => new AssetBundle(filePath));
    }

    /// <summary>
    /// Gives the asset in the next frame, the same object until it is released; null if it is missing or of another type.
    /// </summary>
    public async Task<T?> LoadAssetAsync<T>(string name) where T : class
    {
        await Async.NextFrame();
        var asset = _loaded.GetValueOrDefault(name) ?? Attempt($"{_path}/{name}", () => Read(name));
        if (asset is T)
        {
            _loaded[name] = asset;
        }

        return asset as T;
    }

    /// <summary>Forgets a loaded asset, and disposes of it if it is a texture.</summary>
    public void Release(string name)
    {
        if (_loaded.Remove(name, out object? asset))
        {
            (asset as IDisposable)?.Dispose();
        }
    }

    /// <summary>Nothing more can be read afterwards.</summary>
    public void Unload(bool releaseAssets)
    {
        _archive?.Dispose();
        _archive = null;
        if (releaseAssets)
        {
            LoadedNames.ForEach(Release);
        }
    }

    private static T? Attempt<T>(string source, Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
            when (error is InvalidDataException or ArgumentException or NotSupportedException || SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot read \"{source}\": {error.Message}");
            return null;
        }
    }

    private static void RequireSize(long bytes)
    {
        if (bytes is < 0 or > MaxBytes)
        {
            throw new InvalidDataException("it is too large");
        }
    }

    private static bool StaysInside(string name) =>
        !name.ContainsAny('\\', ':') && name.Split('/').All(step => step is not ("" or ".."));

    private static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static VectorSprite? ReadPicture(string name, string svg) => OutsideReference().IsMatch(svg)
        ? throw new InvalidDataException("the picture refers to something outside the bundle")
        : VectorSprite.Parse(name, Encoding.UTF8.GetBytes(svg));

    /// <summary>
    /// Whatever could make the SVG reader open a file or an address; a zero byte would hide it in another encoding.
    /// </summary>
    [GeneratedRegex("""href\s*=\s*["'](?!#)|url\((?!["']?#)|@import|<!DOCTYPE|\x00""", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideReference();

    private object? Read(string name)
    {
        if (!StaysInside(name))
        {
            throw new InvalidDataException("the name leads out of the bundle");
        }

        if (_archive?.GetEntry(name) is not { } entry)
        {
            return null;
        }

        RequireSize(entry.Length);
        byte[] bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Path.GetExtension(name).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" => Texture.Decode(bytes),
            ".svg" => ReadPicture(name, TextOf(bytes)),
            ".wav" => AudioClip.FromWav(bytes, Path.GetFileNameWithoutExtension(name)),
            ".json" or ".csv" or ".txt" => TextOf(bytes),
            _ => bytes,
        };
    }
}

using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Engine;

/// <summary>The read-only files that ship beside the executable.</summary>
public static class AssetFiles
{
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters = { new StringEnumConverter() },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <param name="path">Below the assets folder, with its extension: "art/icons/close.svg".</param>
    public static string PathOf(string path) => Path.Combine(Root, path);

    /// <summary>Reads "data/<paramref name="name"/>.json" into a record.</summary>
    /// <exception cref="InvalidDataException">The file is missing or malformed, or has a field that the record lacks.</exception>
    public static T ReadTable<T>(string name)
    {
        string path = $"data/{name}.json";
        try
        {
            return JsonConvert.DeserializeObject<T>(File.ReadAllText(PathOf(path)), Strict)
                ?? throw new JsonException("The file is empty.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}

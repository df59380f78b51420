using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>Looks up the scene's texts. A key without an entry shows itself, so that the gap is seen.</summary>
public sealed class LocalTextController : Component
{
    public LocaleData? _data;

    public Dictionary<string, string?>? LocalTextDict { get; private set; }

    [MemberNotNull(nameof(LocalTextDict))]
    public void BuildDictionary()
    {
        LocalTextDict = [];
        foreach (var entry in _data?.entries ?? [])
        {
            if (!string.IsNullOrEmpty(entry?.key))
            {
                LocalTextDict.TryAdd(entry.key, entry.text);
            }
        }
    }

    /// <summary>Null only for an entry that has no text.</summary>
    public string? GetLocalText(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (LocalTextDict is null)
        {
            BuildDictionary();
        }

        if (LocalTextDict.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.Warning($"Localization key not found: {key}");
        return key;
    }

    /// <summary>The key's text, with its format items filled when there are arguments. A malformed text is given unfilled.</summary>
    public string BuildLocalText(string? key, params object?[] args)
    {
        string text = GetLocalText(key) ?? "";
        if (args.Length == 0)
        {
            return text;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException exception)
        {
            Log.Warning($"The text of {key} cannot be filled with {args.Length} values: {exception.Message}");
            return text;
        }
    }
}

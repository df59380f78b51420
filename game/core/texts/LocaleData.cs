using System.Diagnostics.CodeAnalysis;

/// <summary>A table of the game's texts by key, in one language. Of two entries with the same key the first holds.</summary>
public sealed class LocaleData
{
    public string locale = "";
    public List<LocalizedEntry?> entries = [];

    private Dictionary<string, string>? _lookup;

    /// <summary>The shipped texts, from "assets/data/texts.json".</summary>
    public static LocaleData Load() => new()
    {
        locale = "en",
        entries = [.. AssetFiles.ReadTable<Dictionary<string, string?>>("texts")
            .Select(row => new LocalizedEntry(row.Key, row.Value))],
    };

    [MemberNotNull(nameof(_lookup))]
    public void BuildLookup()
    {
        _lookup = [];
        foreach (var entry in entries)
        {
            if (!string.IsNullOrWhiteSpace(entry?.key))
            {
                _lookup.TryAdd(entry.key, entry.text ?? "");
            }
        }
    }

    /// <summary>An unknown key gives itself.</summary>
    public string GetText(string? key) => TryGetText(key, out string text) ? text : key ?? "";

    public bool TryGetText(string? key, out string value)
    {
        if (_lookup is null)
        {
            BuildLookup();
        }

        string? text = _lookup.GetValueOrDefault(key ?? "");
        value = text ?? "";
        return text is not null;
    }
}

public sealed record LocalizedEntry(string? key, string? text);

/// <summary>A <see cref="LocaleData"/> in the plain form in which it is exchanged as JSON.</summary>
public sealed record ReadableLocaleJson(string locale, List<ReadableLocaleItem> items);

public sealed record ReadableLocaleItem(string key, string text);

/*
 * Damages the content of one file and logs each change, so that a failing test can say what was
 * done. Voices always get byte damage; other files get it one time in five and otherwise have JSON
 * entries replaced or removed. Every choice draws from one seeded generator, so a seed repeats its
 * damage only if the calls, their inputs and the order of draws stay the same.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Game;

/// <summary>Damages a file as a bad disk would, or, more often, as a careless hand would: still JSON, with absurd values.</summary>
internal sealed class Mutator(int seed)
{
    private const int WavHeaderSize = 44;

    private static readonly string[] Numbers =
        ["0", "1", "-1", "2", "3", "4", "5", "6", "7", "8", "31", "99", "10001", "10002", "2147483647", "-2147483648"];

    /// <summary>
    /// Each entry goes through JToken.Parse, so it must be something Json.NET accepts, as it does
    /// NaN and Infinity.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "9223372036854775807", "-9223372036854775808", "1e30", "-1e18", "1e-30", "0.5", "NaN", "Infinity", "null", "true",
        "false", "[]", "{}", "[null]", "[[1]]", """{"$type":"System.IO.FileInfo"}""",
    ];

    private static readonly string[] Texts =
    [
        "", " ", "x", "-1", "1,,x,99999999999", "9223372036854775807", "3155378975999999999", "0001-01-01T00:00:00.0000000Z",
        "9999-12-31T23:59:59.9999999Z", "{", "[]", "null", "{}", "{0}{", "<size=9999>", "../../x", "\ud83d", new('W', 5000),
    ];

    private readonly Random _random = new(seed);

    /// <summary>What was done, for a failure's message.</summary>
    public List<string> Changes { get; } = [];

    public byte[] Mutate(string name, byte[] content)
    {
        Changes.Add($"{name}:");
        bool isVoice = name.EndsWith(".wav", StringComparison.Ordinal);
        return isVoice || _random.Next(5) == 0 ? DamageBytes(content, isVoice ? WavHeaderSize : content.Length) : DamageJson(content);
    }

    private byte[] DamageBytes(byte[] content, int reach)
    {
        // The position must lie inside the content, so a voice needs at least 44 bytes and any
        // other file at least one.
        int at = _random.Next(reach);
        // The span is one to four bytes, clipped at the end: position 98 of 100 with a draw of 4
        // leaves two.
        int end = Math.Min(content.Length, at + _random.Next(1, 5));
        byte[] noise = new byte[end - at];
        _random.NextBytes(noise);
        int kind = _random.Next(7);
        Changes.Add($"damage {kind} at byte {at}");
        // Kind 0 draws its own length from the whole content, so a voice can also be cut beyond
        // its header.
        return kind switch
        {
            0 => content[.._random.Next(content.Length)],
            1 => [.. content[..at], .. new byte[content.Length - at]],
            2 => [.. content[..at], .. content[end..]],
            3 => [.. content[..end], .. content[at..]],
            4 => [.. content[..at], .. noise, .. content[end..]],
            5 => [.. content[..at], .. noise.Select(_ => byte.MaxValue), .. content[end..]],
            _ => [.. content[..at], (byte)(content[at] ^ (1 << _random.Next(8))), .. content[(at + 1)..]],
        };
    }

    private byte[] DamageJson(byte[] content)
    {
        // The default here is None, which keeps date strings as plain strings, so they reach the
        // text case below and are not reformatted when written back.
        using var reader = new JsonTextReader(new StreamReader(new MemoryStream(content))) { DateParseHandling = default };
        var root = JObject.Load(reader);
        // Makes one to four edits, but stops once the root is empty, since Pick would throw on an
        // empty list.
        for (int i = _random.Next(1, 5); i > 0 && root.HasValues; i--)
        {
            // Chosen by name first, so that the one gold entry is hit as often as the thirty positions.
            var byName = root.Descendants().OfType<JProperty>().GroupBy(entry => entry.Name.All(char.IsDigit) ? "" : entry.Name);
            Damage(Pick([.. Pick([.. byName])]));
        }

        return Encoding.UTF8.GetBytes(root.ToString());
    }

    private void Damage(JProperty entry)
    {
        // The draw is matched before the type: 1 in 16 removes the entry, 2 in 16 put in an
        // oddity, and the rest stay close to the old type. A list of 2 items grows to 16, and an
        // object loses about half its properties.
        JToken? value = (_random.Next(16), entry.Value) switch
        {
            (0, _) => null,
            (1 or 2, _) => JToken.Parse(Pick(Oddities)),
            (_, JArray list) => new JArray(Enumerable.Repeat(list, 8).SelectMany(items => items)),
            (_, { Type: JTokenType.String }) => Pick(Texts),
            (_, { Type: JTokenType.Boolean }) => !(bool)entry.Value,
            (_, JObject record) => new JObject(record.Properties().Where(_ => _random.Next(2) == 0)),
            _ => JToken.Parse(Pick(Numbers)),
        };
        // Logged before the removal, because a detached entry no longer knows its full path.
        Changes.Add($"{entry.Path} = {string.Concat((value?.ToString(Formatting.None) ?? "gone").Take(40))}");
        if (value is null)
        {
            entry.Remove();
        }
        else
        {
            entry.Value = value;
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}

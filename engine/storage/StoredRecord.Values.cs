using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Engine;

public static partial class StoredRecord
{
    private static readonly Dictionary<Type, (BigInteger Min, BigInteger Max)> Wholes = new()
    {
        [typeof(sbyte)] = (sbyte.MinValue, sbyte.MaxValue),
        [typeof(byte)] = (byte.MinValue, byte.MaxValue),
        [typeof(short)] = (short.MinValue, short.MaxValue),
        [typeof(ushort)] = (ushort.MinValue, ushort.MaxValue),
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(uint)] = (uint.MinValue, uint.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
        [typeof(ulong)] = (ulong.MinValue, ulong.MaxValue),
    };

    private static Type Underlying(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    /// <summary>
    /// A copy of <paramref name="root"/> in which nothing stored where a record, a collection or a text that is never nothing is
    /// expected is replaced by a value that each of them refuses (a list for a text, which takes a truth as a word; a truth for
    /// the rest), so that the reader leaves the entry out with a warning instead of taking the nothing. A value and anything that
    /// may be anything are told by their own readers.
    /// </summary>
    /// <remarks>
    /// An entry of a map whose key names no value of its enumeration is left out of the copy, with a warning: the reader
    /// would take any number, or a list of names, as such a key. So is one whose key a later entry names too, as "1" and "01"
    /// do, which the reader would drop without a word.
    /// </remarks>
    private static JToken Unnothinged(JToken root, Type type, Reading reading)
    {
        var copy = root.DeepClone();
        MarkNothing(copy, type, null, new NullabilityInfoContext(), reading);
        return copy;
    }

    /// <param name="nullability">Of the member that holds the token, when it is known.</param>
    private static void MarkNothing(
        JToken token, Type type, NullabilityInfo? nullability, NullabilityInfoContext context, Reading reading)
    {
        LeaveOutUnreadKeys(token, type, reading);
        IEnumerable<(JToken Value, Type Type, NullabilityInfo? Nullability)> entries = (Records.ResolveContract(type), token) switch
        {
            (JsonObjectContract record, JObject members) => members.Properties()
                .Select(member => (member.Value, Property: record.Properties.GetClosestMatchProperty(member.Name)))
                .Where(entry => entry.Property is { Ignored: false, PropertyType: not null })
                .Select(entry => (entry.Value, entry.Property!.PropertyType!, NullabilityOf(entry.Property, context))),
            (JsonDictionaryContract { DictionaryValueType: { } valueType }, JObject members) => members.Properties()
                .Select(member => (member.Value, valueType, nullability?.GenericTypeArguments is [_, var value] ? value : null)),
            (JsonArrayContract { CollectionItemType: { } itemType }, JArray items) => items.Select(item => (item, itemType,
                nullability?.ElementType ?? (nullability?.GenericTypeArguments is [var element] ? element : null))),
            _ => [],
        };
        foreach (var (value, valueType, valueNullability) in entries.ToList())
        {
            if (value.Type != JTokenType.Null)
            {
                MarkNothing(value, valueType, valueNullability, context, reading);
            }
            else if (!MayBeNothing(valueType, valueNullability))
            {
                value.Replace(valueType == typeof(string) ? new JArray() : new JValue(false));
            }
        }
    }

    private static void LeaveOutUnreadKeys(JToken token, Type type, Reading reading)
    {
        if (Records.ResolveContract(type) is not JsonDictionaryContract { DictionaryKeyType: { } keyType } || token is not JObject map)
        {
            return;
        }

        var kind = Underlying(keyType);
        var unnamed = kind.IsEnum ? map.Properties().Where(entry => !NamedValue.TryName(kind, entry.Name, out _)).ToList() : [];
        foreach (var entry in unnamed)
        {
            reading.LeaveOut(entry.Path, $"a key that names no {kind.Name}");
            entry.Remove();
        }

        // The reader keeps the last of the entries whose keys name one key, as "1" and "01" or "Second" and "1" do.
        var named = map.Properties().Select(entry => (Entry: entry, Key: KeyOf(kind, entry.Name))).Where(entry => entry.Key is not null);
        foreach (var (entry, _) in named.GroupBy(entry => entry.Key).SelectMany(same => same.SkipLast(1)).ToList())
        {
            reading.LeaveOut(entry.Path, "a key that a later entry names too");
            entry.Remove();
        }
    }

    /// <summary>The key that a name stands for as the reader takes it, or null when it is told only as it is spelt.</summary>
    private static object? KeyOf(Type kind, string name) =>
        kind.IsEnum && NamedValue.TryName(kind, name, out object? value) ? value
        : Wholes.ContainsKey(kind) && BigInteger.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
            ? whole
        : null;

    /// <summary>A value is told by its own reader; a text may be nothing unless it is declared never to be.</summary>
    private static bool MayBeNothing(Type type, NullabilityInfo? nullability) =>
        type.IsValueType || type == typeof(object) || typeof(JToken).IsAssignableFrom(type)
        || (type == typeof(string) && nullability?.ReadState is not NullabilityState.NotNull);

    private static NullabilityInfo? NullabilityOf(JsonProperty property, NullabilityInfoContext context) =>
        property.DeclaringType?.GetMember(property.UnderlyingName ?? "", MemberTypes.Field | MemberTypes.Property,
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) switch
        {
            [FieldInfo field] => context.Create(field),
            [PropertyInfo member] => context.Create(member),
            _ => null,
        };

    /// <summary>Only true or false is a truth: a number or a word would decide for the player.</summary>
    private sealed class Truth : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => Underlying(objectType) == typeof(bool);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            JToken.ReadFrom(reader) switch
            {
                JValue { Value: bool truth } => truth,
                { Type: JTokenType.Null } when objectType != typeof(bool) => null,
                var other => throw new JsonSerializationException($"{Shown(other)} is neither true nor false."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    /// <summary>A text is a text: a number or a truth in its place is another kind of value.</summary>
    private sealed class Text : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(string);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            JToken.ReadFrom(reader) switch
            {
                JValue { Value: string text } => text,
                { Type: JTokenType.Null } => null,
                var other => throw new JsonSerializationException($"{Shown(other)} is no text."),
            };

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    /// <summary>A value of an enumeration is one that it names, by number or by name; any other number is none of them.</summary>
    private sealed class NamedValue : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => Underlying(objectType).IsEnum;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var type = Underlying(objectType);
            var token = JToken.ReadFrom(reader);
            return token switch
            {
                JValue { Value: long number } when Enum.ToObject(type, number) is var value && IsNamed(type, value) => value,
                JValue { Value: string name } when TryName(type, name, out object? named) => named,
                { Type: JTokenType.Null } when type != objectType => null,
                _ => throw new JsonSerializationException($"{Shown(token)} names no {type.Name}."),
            };
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        /// <summary>
        /// A value that the text names, by one name or by number; a list of names only for flags, since for any other
        /// enumeration it would name a value that was never stored.
        /// </summary>
        public static bool TryName(Type type, string text, [NotNullWhen(true)] out object? value) =>
            Enum.TryParse(type, text, ignoreCase: true, out value) && IsNamed(type, value)
            && (!text.Contains(',', StringComparison.Ordinal) || type.IsDefined(typeof(FlagsAttribute), inherit: false));

        private static bool IsNamed(Type type, object value)
        {
            if (Enum.IsDefined(type, value))
            {
                return true;
            }

            if (!type.IsDefined(typeof(FlagsAttribute), inherit: false))
            {
                return false;
            }

            ulong named = Enum.GetValues(type).Cast<object>().Aggregate(0UL, (all, flag) => all | Bits(flag));
            return (Bits(value) & ~named) == 0;
        }

        private static ulong Bits(object value) => unchecked((ulong)Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Reads the numbers of every numeric type, from a number or from a text in the invariant form, and nothing else: a truth,
    /// a text in another form and nothing are no number. A number beyond the type, or with a fraction for a whole type, is read as
    /// the nearest that the type holds; halves go to even, as the game's arithmetic does.
    /// </summary>
    private sealed class NearestNumber(Reading reading) : JsonConverter
    {
        private const string Beyond = "beyond what it can hold";
        private const string Fraction = "a fraction where it holds a whole number";

        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            Underlying(objectType) is var type && (Wholes.ContainsKey(type) || type == typeof(float) || type == typeof(double)
                || type == typeof(decimal));

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            string path = reader.Path;
            var type = Underlying(objectType);
            var token = JToken.ReadFrom(reader);
            if (token.Type == JTokenType.Null && type != objectType)
            {
                return null;
            }

            var number = token is JValue { Value: string text } ? Number(text, Wholes.ContainsKey(type)) : token;
            if (number.Type is not (JTokenType.Integer or JTokenType.Float) || number is JValue { Value: double.NaN }
                && type != typeof(float) && type != typeof(double))
            {
                throw new JsonSerializationException($"{Shown(token)} is no number.");
            }

            (object value, string? why) = Wholes.TryGetValue(type, out var range) ? NearestWhole(number, type, range)
                : type == typeof(float) ? NearestFloat(number)
                : type == typeof(double) ? ((double)number, null)
                : NearestDecimal(number);
            if (why is not null)
            {
                reading.ReadAsNearest(path, token, why, value);
            }

            return value;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        /// <summary>
        /// A number written as text, as the invariant culture writes it, with no separator of thousands; for a whole type, only a
        /// whole number or an infinity.
        /// </summary>
        private static JValue Number(string text, bool isWhole) =>
            BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? new JValue(whole)
            : double.TryParse(text, isWhole ? NumberStyles.Integer : NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
                ? new JValue(number)
            : throw new JsonSerializationException($"\"{text}\" is no number.");

        private static (object, string?) NearestWhole(JToken number, Type type, (BigInteger Min, BigInteger Max) range)
        {
            string? why = null;
            BigInteger whole;
            if (number.Type == JTokenType.Float)
            {
                // An infinity, as a number too long for a double reads, is beyond every whole number of its sign.
                double fraction = (double)number;
                if (!double.IsInteger(fraction) && double.IsFinite(fraction))
                {
                    (fraction, why) = (Math.Round(fraction, MidpointRounding.ToEven), Fraction);
                }

                whole = double.IsFinite(fraction) ? new BigInteger(fraction) : fraction > 0 ? range.Max + 1 : range.Min - 1;
            }
            else
            {
                whole = number is JValue { Value: BigInteger big } ? big : (long)number;
            }

            var nearest = BigInteger.Clamp(whole, range.Min, range.Max);
            why = nearest == whole ? why : Beyond;
            return (Convert.ChangeType((decimal)nearest, type, CultureInfo.InvariantCulture), why);
        }

        /// <summary>NaN and the infinities are taken as they are; a finite number beyond a float is the largest of its sign.</summary>
        private static (object, string?) NearestFloat(JToken token)
        {
            double number = (double)token;
            return double.IsFinite(number) && Math.Abs(number) > float.MaxValue
                ? (MathF.CopySign(float.MaxValue, (float)number), Beyond) : ((float)number, null);
        }

        private static (object, string?) NearestDecimal(JToken token)
        {
            if (token is JValue { Value: BigInteger big })
            {
                var nearest = BigInteger.Clamp(big, new BigInteger(decimal.MinValue), new BigInteger(decimal.MaxValue));
                return ((decimal)nearest, nearest == big ? null : Beyond);
            }

            if (token.Type == JTokenType.Integer)
            {
                return ((decimal)(long)token, null);
            }

            double number = (double)token;
            return Math.Abs(number) < (double)decimal.MaxValue ? ((decimal)number, null)
                : (number > 0 ? decimal.MaxValue : decimal.MinValue, Beyond);
        }
    }
}

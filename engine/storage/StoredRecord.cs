using System.Globalization;
using System.Numerics;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Engine;

/// <summary>
/// Reads a record of a stored file entry by entry, so that one entry that cannot be read costs only itself: it keeps its default,
/// and a member that the record does not have is left out, each with a warning that names the file and the entry. A whole
/// number beyond its type is read as the nearest that the type holds, and so is a float beyond the largest float; a fraction
/// is no whole number.
/// </summary>
public static class StoredRecord
{
    private const int ShownLength = 40;

    private static readonly FilledByMember Records = new();

    /// <summary>Null when the root itself is no such record, which is logged.</summary>
    /// <param name="file">The path that the warnings name.</param>
    /// <param name="isWhole">False when anything of <paramref name="root"/> was left out or read as another value.</param>
    public static T? Read<T>(JToken root, string file, out bool isWhole) where T : class
    {
        var reading = new Reading(root, file);
        var serializer = JsonSerializer.Create(new JsonSerializerSettings
        {
            DateParseHandling = DateParseHandling.None,
            MissingMemberHandling = MissingMemberHandling.Error,

            // A reference or a type named by a hand is a member that the record does not have, like any other.
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            ContractResolver = Records,
            Converters = [new NearestNumber(reading)],
            Error = (_, error) => error.ErrorContext.Handled = reading.LeaveOut(error.ErrorContext),
        });
        var record = root.ToObject<T>(serializer);
        isWhole = reading.IsWhole;
        return record;
    }

    /// <summary>The value of an entry as a warning shows it.</summary>
    private static string Shown(JToken? value) => string.Concat((value?.ToString(Formatting.None) ?? "nothing").Take(ShownLength));

    /// <summary>
    /// Makes a record that has no constructor without arguments as its constructor makes it when told nothing, and then fills
    /// it member by member; a constructor given the stored members would fail the whole record with any one of them.
    /// </summary>
    private sealed class FilledByMember : DefaultContractResolver
    {
        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            if (contract.DefaultCreator is null && objectType.GetConstructors() is [var constructor])
            {
                object?[] untold = [.. constructor.GetParameters().Select(Untold)];
                contract.DefaultCreator = () => constructor.Invoke(untold);
                contract.DefaultCreatorNonPublic = false;
            }

            return contract;
        }

        private static object? Untold(ParameterInfo parameter) => parameter switch
        {
            { HasDefaultValue: true } => parameter.DefaultValue,
            { ParameterType.IsValueType: true } => Activator.CreateInstance(parameter.ParameterType),
            _ => null,
        };
    }

    private sealed class Reading(JToken root, string file)
    {
        private readonly HashSet<string> _leftOut = [];

        public bool IsWhole { get; private set; } = true;

        /// <summary>Gives whether the entry is left out; the root is not, so that its failure ends the reading.</summary>
        public bool LeaveOut(ErrorContext error)
        {
            string path = error.Path ?? "";
            if (path.Length == 0)
            {
                return false;
            }

            // An entry that fails is told again by each record around it; the first, the innermost, leaves it out.
            if (_leftOut.Add(path))
            {
                IsWhole = false;
                string why = error.Error is JsonSerializationException { Message: var message } && message.StartsWith(
                    "Could not find member", StringComparison.Ordinal) ? "a member that it has no place for" : "not what it holds there";
                Log.Warning($"\"{file}\" holds {path} as {Shown(root.SelectToken(path))}, {why}; it is left out.");
            }

            return true;
        }

        public void ReadAsNearest(string path, JToken value, object nearest)
        {
            IsWhole = false;
            Log.Warning($"\"{file}\" holds {path} as {Shown(value)}, beyond what it can hold; it is read as " +
                $"{string.Format(CultureInfo.InvariantCulture, "{0}", nearest)}.");
        }
    }

    /// <summary>Reads the numbers of the stored types, as the plain reader does, but for their range and fractions.</summary>
    private sealed class NearestNumber(Reading reading) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) =>
            objectType == typeof(int) || objectType == typeof(long) || objectType == typeof(float);

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            string path = reader.Path;
            var token = JToken.ReadFrom(reader);
            if (token is JValue { Value: string text })
            {
                token = Number(text, objectType);
            }

            if (token.Type is not (JTokenType.Integer or JTokenType.Float))
            {
                return token.ToObject(objectType);
            }

            object? nearest = objectType == typeof(float) ? NearestFloat(token) : NearestWhole(token, objectType);
            if (nearest is null)
            {
                return token.ToObject(objectType);
            }

            reading.ReadAsNearest(path, token, nearest);
            return nearest;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();

        /// <summary>A number written as text, as the invariant culture writes it, with no separator of thousands.</summary>
        private static JValue Number(string text, Type objectType)
        {
            var style = objectType == typeof(float) ? NumberStyles.Float : NumberStyles.Integer;
            return BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? new JValue(whole)
                : double.TryParse(text, style, CultureInfo.InvariantCulture, out double number) ? new JValue(number)
                : throw new JsonSerializationException($"\"{text}\" is no number.");
        }

        /// <summary>Null when the plain reader takes the number as it is.</summary>
        private static object? NearestWhole(JToken token, Type objectType)
        {
            (BigInteger min, BigInteger max) = objectType == typeof(int) ? (int.MinValue, int.MaxValue) : (long.MinValue, long.MaxValue);
            BigInteger whole = token switch
            {
                { Type: JTokenType.Float } => Whole((double)token),
                JValue { Value: BigInteger big } => big,
                _ => (long)token,
            };
            if (whole >= min && whole <= max)
            {
                return null;
            }

            var nearest = BigInteger.Clamp(whole, min, max);
            return objectType == typeof(int) ? (object)(int)nearest : (long)nearest;
        }

        /// <summary>An infinity, as a number too long for a double reads, is beyond every whole number of its sign.</summary>
        private static BigInteger Whole(double number) => number switch
        {
            double.PositiveInfinity => new BigInteger(double.MaxValue),
            double.NegativeInfinity => new BigInteger(double.MinValue),
            _ when double.IsInteger(number) => new BigInteger(number),
            _ => throw new JsonSerializationException($"{number.ToString(CultureInfo.InvariantCulture)} is no whole number."),
        };

        /// <summary>Null when the number is within a float's range; NaN and the infinities are taken as they are.</summary>
        private static object? NearestFloat(JToken token)
        {
            double number = (double)token;
            return double.IsFinite(number) && Math.Abs(number) > float.MaxValue ? MathF.CopySign(float.MaxValue, (float)number) : null;
        }
    }
}

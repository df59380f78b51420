using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Engine;

/// <summary>
/// Reads a record of a stored file entry by entry, so that one entry that cannot be read costs only itself: it keeps its default,
/// and a member that the record does not have is left out, each with a warning that names the file and the entry. Nothing
/// (null) is read only into a nullable value or a text that is not declared never to be nothing; where a record, a collection
/// or another value is expected it is an entry that cannot be read, as is a value of another kind (a truth in a number, a number
/// in a truth or a text) and a number or a list of names that names no value of its enumeration, as a value or as the key of a
/// map; so is an entry of a map whose key a later entry names too, as "1" and "01" do. A stored collection or record replaces
/// the one that the constructor made. A whole number beyond its type is read as the nearest that the type holds, and so is a
/// fraction (halves to even, as the game's arithmetic rounds) and a float beyond the largest float; each such entry counts as
/// read as another value.
/// </summary>
public static partial class StoredRecord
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
            Converters = [new NearestNumber(reading), new Truth(), new NamedValue(), new Text()],
            Error = (_, error) => error.ErrorContext.Handled = reading.LeaveOut(error.ErrorContext),
        });
        var record = Unnothinged(root, typeof(T), reading).ToObject<T>(serializer);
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

        /// <summary>
        /// A member that can be set takes what is stored in place of what the constructor put there, as a constructor given
        /// the stored members would; filled in place, a list that starts with entries would grow by them at every reading.
        /// </summary>
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.Writable)
            {
                property.ObjectCreationHandling ??= ObjectCreationHandling.Replace;
            }

            return property;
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

        private Dictionary<string, JToken>? _byPath;

        public bool IsWhole { get; private set; } = true;

        /// <summary>Gives whether the entry is left out; the root is not, so that its failure ends the reading.</summary>
        public bool LeaveOut(ErrorContext error)
        {
            string path = error.Path ?? "";
            if (path.Length == 0)
            {
                return false;
            }

            LeaveOut(path, error.Error is JsonSerializationException { Message: var message } && message.StartsWith(
                "Could not find member", StringComparison.Ordinal) ? "a member that it has no place for" : "not what it holds there");
            return true;
        }

        public void LeaveOut(string path, string why)
        {
            // An entry that fails is told again by each record around it; the first, the innermost, leaves it out.
            if (_leftOut.Add(path))
            {
                IsWhole = false;
                Log.Warning($"\"{file}\" holds {path} as {Shown(At(path))}, {why}; it is left out.");
            }
        }

        public void ReadAsNearest(string path, JToken value, string why, object nearest)
        {
            IsWhole = false;
            Log.Warning($"\"{file}\" holds {path} as {Shown(value)}, {why}; it is read as " +
                $"{string.Format(CultureInfo.InvariantCulture, "{0}", nearest)}.");
        }

        /// <summary>
        /// Found by the path that the reader gives, which a path query would take apart wrongly for a member named like "*" or
        /// one that holds a line separator.
        /// </summary>
        private JToken? At(string path)
        {
            if (_byPath is null)
            {
                _byPath = [];
                IEnumerable<JToken> all = root is JContainer container ? container.DescendantsAndSelf() : [root];
                foreach (var token in all.Where(token => token is not JProperty))
                {
                    _byPath.TryAdd(token.Path, token);
                }
            }

            return _byPath.GetValueOrDefault(path);
        }
    }
}

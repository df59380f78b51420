/*
 * Holds one default as a tagged value, and defines the order in which BlackboardData writes its
 * entries. With priorities 5 and 1 on one key, 5 is written first and 1 is then refused.
 */
namespace Velk;

public partial class BlackboardData
{
    /// <summary>One default. Of the value fields, only the one that <see cref="valueType"/> names counts.</summary>
    public sealed class BlackboardEntry : IComparable<BlackboardEntry>
    {
        public string key = "";
        public BlackboardValueType valueType;
        public int priority;
        public string category = "";
        public bool isReadOnly;
        public string description = "";
        public int intValue;
        public float floatValue;
        public bool boolValue;
        public string stringValue = "";
        public Vector3 vector3Value;
        public Color colorValue;

        /// <summary>An asset or a scene object.</summary>
        public object? objectValue;

        /// <summary>
        /// The boxed type is what Blackboard.TryGetValue tests later, so an Int entry is found as
        /// int but not as float. An undefined type also lands on objectValue, though
        /// SetDefaultValues skips such entries.
        /// </summary>
        internal object? Value => valueType switch
        {
            BlackboardValueType.Int => intValue,
            BlackboardValueType.Float => floatValue,
            BlackboardValueType.Bool => boolValue,
            BlackboardValueType.String => stringValue,
            BlackboardValueType.Vector3 => vector3Value,
            BlackboardValueType.Color => colorValue,
            _ => objectValue,
        };

        /// <summary>Higher priority first, then by category and by key.</summary>
        public int CompareTo(BlackboardEntry? other) =>
            other is null ? 1
            : priority != other.priority ? other.priority.CompareTo(priority)
            : category != other.category ? string.CompareOrdinal(category, other.category)
            : string.CompareOrdinal(key, other.key);

        /// <summary>
        /// A shallow copy: both entries refer to the same objectValue.
        /// </summary>
        public BlackboardEntry Clone() => (BlackboardEntry)MemberwiseClone();
    }
}

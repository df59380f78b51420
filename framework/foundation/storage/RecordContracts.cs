using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Velk;

/// <summary>
/// Which members of a record are stored, and under what names. Vectors, rotations and colours use x, y, z, w and r, g, b, a.
/// </summary>
internal sealed class RecordContracts(bool stateOnly) : DefaultContractResolver
{
    private static readonly Type[] EngineValues = [typeof(Vector2), typeof(Vector3), typeof(Quaternion), typeof(Color)];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        bool isOfEngineValue = EngineValues.Contains(member.DeclaringType);
        if (isOfEngineValue)
        {
            property.PropertyName = member.Name.ToLowerInvariant();
        }

        if (!property.Writable)
        {
            property.Ignored |= isOfEngineValue || (stateOnly && IsComputed(member));
        }
        else if (typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
        {
            // Otherwise a stored list is appended to the one that a new record starts with, and grows with every save.
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        }

        return property;
    }

    private static bool IsComputed(MemberInfo member) => member is PropertyInfo { GetMethod: { } getter }
        && !getter.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute));
}

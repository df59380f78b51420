/*
 * Walks over the marked fields of a target, whose list is built by reflection once per type and
 * kept in a static cache. BindField leaves a field with a live value alone; for the others
 * ResolveField gets a candidate from the place that the mark names, and TryStore adapts it to the
 * field's type and writes it. A failure to store is logged and the next field follows, whereas an
 * exception from a factory ends the run and leaves the remaining fields untouched.
 */
using System.Reflection;

namespace Velk.Bindings;

/// <summary>Fills the fields that are marked with <see cref="BindAttribute"/> from the scene, the resources or a factory.</summary>
public static partial class Binder
{
    /// <summary>Logs each field that is skipped because it has a value.</summary>
    public static bool IsLogEnabled;

    private const BindingFlags AnyVisibility = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, List<FieldBindData>> _typeCache = [];

    static Binder() => ProcessState.OnReset(() => IsLogEnabled = false);

    /// <summary>
    /// Fills each marked field that is empty or holds something destroyed. What a factory throws reaches the caller.
    /// </summary>
    public static void AutoBind(object? target)
    {
        if (target is not null)
        {
            MarkedFields(target.GetType()).ForEach(data => BindField(target, data));
        }
    }

    private static List<FieldBindData> MarkedFields(Type type)
    {
        if (!_typeCache.TryGetValue(type, out var fields))
        {
            // GetFields also returns inherited public and protected fields, but not the private
            // ones of a base class. A type without marks gets an empty list, so it is not
            // reflected on again.
            _typeCache[type] = fields = [.. type.GetFields(BindingFlags.Instance | AnyVisibility)
                .Where(field => field.IsDefined(typeof(BindAttribute)))
                .Select(field => new FieldBindData(field, field.GetCustomAttribute<BindAttribute>()!))];
        }

        return fields;
    }

    private static void BindField(object target, FieldBindData data)
    {
        if (IsAssigned(target, data.Field))
        {
            if (IsLogEnabled)
            {
                Log.Info($"[Binder] Skip '{data.Field.Name}' because it is already assigned.");
            }
        }
        else if (ResolveField(target, data) is { } candidate)
        {
            TryStore(target, data, candidate);
        }
        else if (!data.IsValueType && !data.Attribute.AllowNull)
        {
            Report(target, LogLevel.Warning, $"⚠️ Missing Object for field '{data.Field.Name}' on '{target.GetType().Name}'");
        }
    }

    private static bool IsAssigned(object target, FieldInfo field)
    {
        try
        {
            // A value type is boxed here and so is not null: an int field that holds 0 counts as
            // assigned and is skipped, while an empty int? does not.
            return field.GetValue(target) is not (null or IDestroyable { IsDestroyed: true });
        }
        catch (Exception)
        {
            // An unreadable field counts as empty, so binding goes on to look for a candidate.
            return false;
        }
    }

    private static object? ResolveField(object owner, FieldBindData data)
    {
        var (mark, type) = (data.Attribute, data.FieldType);
        // A plain object, or a component that is no longer alive, gets null here: Self, Children
        // and Parent then find nothing, while the other sources do not need it.
        var go = owner is Component component && component.IsAlive() ? component.Object : null;
        return mark.From switch
        {
            From.Self => GetComponentNonAlloc(go, type),
            From.Children => GetComponentInChildrenNonAlloc(go, type, mark.IncludeInactive),
            From.Parent => GetComponentInParentNonAlloc(go, type),
            From.Scene => FindInScene(mark, type),
            From.Resources => LoadResource(mark.ResourcePath, type),
            From.StaticMethod => CallFactory(mark.StaticType, mark.MethodName, null),
            From.Method => CallFactory(owner.GetType(), mark.MethodName, owner),
            _ => null,
        };
    }

    /// <summary>
    /// The type is checked at once, so a resource of another type counts as not found and is not
    /// adapted.
    /// </summary>
    private static object? LoadResource(string? path, Type type) =>
        path is not null && Resources.Find<object>(path) is { } resource && type.IsInstanceOfType(resource) ? resource : null;

    /// <summary>
    /// A null instance selects static methods, any other instance methods. The flag in Invoke lets
    /// the factory's own exception through without a TargetInvocationException around it. Where the
    /// name has several overloads, GetMethod throws.
    /// </summary>
    private static object? CallFactory(Type? type, string? name, object? instance) => string.IsNullOrEmpty(name)
        ? null
        : type?.GetMethod(name, AnyVisibility | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
            ?.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, null, null);

    private static void TryStore(object target, FieldBindData data, object candidate)
    {
        try
        {
            if (Adapt(target, data, candidate) is { } value)
            {
                data.Field.SetValue(target, value);
            }
        }
        catch (Exception exception)
        {
            Report(target, LogLevel.Error, $"☠️ Crash setting {data.Field.Name}: {exception}");
        }
    }

    /// <summary>The candidate itself, or whatever on its scene object suits the field.</summary>
    private static object? Adapt(object target, FieldBindData data, object candidate)
    {
        // Searches and resources yield only what already fits the field, so the cases after the
        // first serve factories. If one returns a scene object for a Label field, for example,
        // that object is searched for a Label.
        return candidate switch
        {
            _ when data.FieldType.IsInstanceOfType(candidate) => candidate,
            SceneObject go => Require(go, "but it MISSING component"),
            Component component when data.FieldType == typeof(SceneObject) => component.Object,
            Component component when data.FieldType.IsInterface => Require(component.Object, "but missing Interface"),
            _ => null,
        };

        object? Require(SceneObject go, string complaint)
        {
            var found = GetComponentNonAlloc(go, data.FieldType);
            if (found is null)
            {
                string wanted = $"'{data.FieldType.Name}' for field '{data.Field.Name}'";
                Report(target, LogLevel.Error, $"❌ Found object '{go.Name}' {complaint} {wanted}");
            }

            return found;
        }
    }

    private static void Report(object target, LogLevel level, string message) =>
        Log.About(target as IDestroyable, level, $"[Binder] {message}");

    private sealed record FieldBindData(FieldInfo Field, BindAttribute Attribute)
    {
        /// <summary>
        /// Also true for int?, so such a field causes no warning when it stays empty.
        /// </summary>
        public bool IsValueType => FieldType.IsValueType;

        public Type FieldType => Field.FieldType;
    }
}

/*
 * Uses reflection to list event handlers that could keep a left scene alive or run twice. Lasting
 * reads the delegate fields of long-lived owners, which LastingFields gathers from static fields,
 * the objects these hold and components in the persistent scene. AddedAgain compares a new listing
 * with an earlier one by handler name: one before and two now is reported, none before and one now
 * is not. Take the first listing before the action under test.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests.Game;

/// <summary>Finds who listens to the events that outlast a scene: static ones, and those of singletons and kept objects.</summary>
internal static class Listeners
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A field-like event is stored in a private delegate field, and each entry of its invocation
    /// list becomes one Listener. An event without handlers yields none. A static handler has no
    /// target and so never counts as destroyed.
    /// </summary>
    public static List<Listener> Lasting() =>
    [
        .. from found in LastingFields()
           where found.Field.FieldType.IsAssignableTo(typeof(Delegate))
           from call in ((Delegate?)found.Field.GetValue(found.Owner))?.GetInvocationList() ?? []
           select new Listener(
               $"{found.Field.DeclaringType!.Name}.{found.Field.Name} -> {call.Method.DeclaringType}.{call.Method.Name}",
               call.Target is IDestroyable { IsDestroyed: true }),
    ];

    /// <summary>The handlers that an event now calls several times, and more often than it did.</summary>
    public static List<string> AddedAgain(List<Listener> before) =>
    [
        .. Lasting().CountBy(listener => listener.Name)
            .Where(now => now.Value > Math.Max(1, before.Count(listener => listener.Name == now.Key))).Select(now => now.Key),
    ];

    private static IEnumerable<(FieldInfo Field, object? Owner)> LastingFields()
    {
        // Open generic types are left out because their static fields cannot be read.
        // Compiler-generated types are skipped, as they cache lambdas in static delegate fields
        // that are not events. Distinct removes base-class fields met through several subclasses.
        var statics = AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => FieldsOf(type, BindingFlags.Static)).Distinct().ToList();
        var singletons = statics.Where(field => field.FieldType.IsClass && IsOurs(field.FieldType.Assembly))
            .Select(field => field.GetValue(null));
        var kept = Scenes.Persistent.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true));
        // OfType drops the nulls of unset singletons. Distinct keeps an object that is both
        // singleton and persistent from being read twice, which would look like a double
        // subscription.
        return singletons.Concat(kept).OfType<object>().Where(owner => owner is not IDestroyable { IsDestroyed: true }).Distinct()
            .SelectMany(owner => FieldsOf(owner.GetType(), BindingFlags.Instance).Select(field => (field, (object?)owner)))
            .Concat(statics.Select(field => (field, (object?)null)));
    }

    /// <summary>
    /// Reflection does not return the private fields of base classes, so each level is asked for
    /// its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type, BindingFlags kind) =>
        type is null ? [] : type.GetFields(Declared | kind).Concat(FieldsOf(type.BaseType, kind));

    private static bool IsOurs(Assembly assembly) => assembly.GetName().Name!.StartsWith("Chattervale");

    internal sealed record Listener(string Name, bool IsDestroyed);
}

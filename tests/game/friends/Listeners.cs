/*
 * Reads the delegate fields behind events by reflection, so that a test can compare two moments
 * and find handlers that were added twice or belong to destroyed objects. Lasting joins
 * StaticEvents and KeptEvents, which both pick their fields through DelegateFields. AddedAgain
 * takes an earlier result of Lasting and counts afresh by name: going from 0 to 1 is not reported,
 * from 1 to 2 is.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests.Game;

/// <summary>Finds who listens to the events that outlast a scene: static ones, and those of objects that are kept.</summary>
internal static class Listeners
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Gives one entry for each call in a delegate's list, so a handler added twice appears twice.
    /// An event without handlers holds null and adds nothing.
    /// </summary>
    public static List<Listener> Lasting() => [.. StaticEvents().Concat(KeptEvents()).SelectMany(found =>
        (found.Field.GetValue(found.Owner) as Delegate)?.GetInvocationList().Select(call => new Listener(
            $"{found.Field.DeclaringType!.Name}.{found.Field.Name} -> {call.Method.DeclaringType}.{call.Method.Name}",
            call.Target is IDestroyable { IsDestroyed: true })) ?? [])];

    /// <summary>The handlers that an event now calls several times, and more often than it did.</summary>
    public static List<string> AddedAgain(List<Listener> before) =>
    [
        .. Lasting().CountBy(listener => listener.Name)
            .Where(now => now.Value > Math.Max(1, before.Count(listener => listener.Name == now.Key))).Select(now => now.Key),
    ];

    /// <summary>
    /// Open generic types are left out because their static fields cannot be read, and
    /// compiler-generated ones because they cache lambdas in static delegate fields that are not
    /// events.
    /// </summary>
    private static IEnumerable<(FieldInfo Field, object? Owner)> StaticEvents() =>
        AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name!.StartsWith("Chattervale"))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => DelegateFields(type, BindingFlags.Static)).Select(field => (field, (object?)null));

    private static IEnumerable<(FieldInfo Field, object? Owner)> KeptEvents() =>
        Scenes.Persistent.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .SelectMany(kept => DelegateFields(kept.GetType(), BindingFlags.Instance).Select(field => (field, (object?)kept)));

    /// <summary>
    /// A field-like event keeps its handlers in a private field of the same name, which is why
    /// NonPublic is needed. Plain delegate fields are found as well.
    /// </summary>
    private static IEnumerable<FieldInfo> DelegateFields(Type type, BindingFlags kind) =>
        type.GetFields(Declared | kind).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate)));

    /// <summary>
    /// IsDestroyed is true when the handler's target is a destroyed object that the event still
    /// holds on to. A static handler has no target and gives false.
    /// </summary>
    internal sealed record Listener(string Name, bool IsDestroyed);
}

/*
 * Flags name the recurring hooks, and a reflection lookup, cached per type, finds which of them a
 * component class overrides, so that callers can test a bit before they call.
 */
using System.Reflection;

namespace Engine;

/// <summary>The hooks that come often enough to be called only on the components that override them.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    PhysicsStep = 4,
    Moved = 8,
    ParentChanged = 16,
    TriggerEnter = 32,
    TriggerStay = 64,
    TriggerExit = 128,
    Reconfigured = 256,
}

internal static class OverriddenHooks
{
    private static readonly Dictionary<Type, Hooks> ByType = [];

    public static Hooks Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var hooks))
        {
            foreach (var hook in Enum.GetValues<Hooks>())
            {
                var parameters = hook is Hooks.TriggerEnter or Hooks.TriggerStay or Hooks.TriggerExit
                    ? [typeof(Collider)]
                    : Type.EmptyTypes;
                // The flag's name has to match the method's: Frame looks up OnFrame. An override
                // inherited from a class between Component and this type counts too.
                var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
                hooks |= method is not null && method.DeclaringType != typeof(Component) ? hook : Hooks.None;
            }

            ByType[type] = hooks;
        }

        return hooks;
    }
}

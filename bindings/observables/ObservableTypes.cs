namespace Velk.Bindings;

/// <summary>Recognises observables among values that were read by reflection.</summary>
internal static class ObservableTypes
{
    /// <summary>The T of an <see cref="Observable{T}"/>; null for anything else, a subclass included.</summary>
    public static Type? ValueTypeOf(object? candidate) =>
        candidate?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Observable<>)
            ? type.GenericTypeArguments[0]
            : null;
}

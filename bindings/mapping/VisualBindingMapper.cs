/*
 * Turns names into a call of a binding method through reflection. CreateBinding reads the
 * observable from the source's field, has ChooseOperation pick a method by target class, property
 * name and value type, and lets Invoke complete the argument list and call it. The handle that
 * comes back belongs to the caller, who ends the binding by disposing it. A name or type that does
 * not fit is logged through Fail and gives null.
 */
using System.Reflection;

namespace Velk.Bindings;

/// <summary>Makes a binding of <see cref="UIBindingExtensions"/> from a description by names.</summary>
public static class VisualBindingMapper
{
    private const string Tag = "[VisualMapper]";
    /// <summary>
    /// Compared with the lower-cased property name, so it must stay in lower case.
    /// </summary>
    private const string ActiveKey = "active";
    private const string Bind = nameof(UIBindingExtensions.Bind);
    private const string BindActive = nameof(UIBindingExtensions.BindActive);

    /// <summary>
    /// Binds a property of the target to a public observable field of the source. Logs the outcome; null is a failure.
    /// </summary>
    public static IDisposable? CreateBinding(
        Component targetComponent, string targetPropertyName, Component sourceComponent, string sourceObservableName, bool isTwoWay)
    {
        // Finds public fields only, and the case of the name counts, unlike that of the target
        // property.
        if (sourceComponent.GetType().GetField(sourceObservableName) is not { } field)
        {
            return Fail($"Field '{sourceObservableName}' not found on {sourceComponent.GetType().Name}.");
        }

        if (field.GetValue(sourceComponent) is not { } observable || ObservableTypes.ValueTypeOf(observable) is not { } valueType)
        {
            return Fail($"Field '{sourceObservableName}' is not a valid Observable<T>.");
        }

        string targetName = targetComponent.GetType().Name;
        if (ChooseOperation(targetComponent, targetPropertyName.ToLowerInvariant(), valueType) is not { } operation)
        {
            return Fail(
                $"No matching Bind extension found for {targetName}.{targetPropertyName} with source Observable<{valueType.Name}>.");
        }

        // BindActive works on the scene object and not on the component, so the chosen method
        // decides what is passed as the target.
        bool bindsObject = operation.Name == BindActive;
        try
        {
            var handle = Invoke(operation, bindsObject ? targetComponent.Object : targetComponent, observable, isTwoWay);
            Log.Info(
                $"{Tag} Binding successful: {targetName}.{(bindsObject ? ActiveKey : targetPropertyName)} to {sourceObservableName}.");
            return handle;
        }
        catch (Exception exception)
        {
            // What the binding method throws arrives wrapped, so the inner message tells the
            // cause. An argument that reflection refuses has no inner exception, and the outer
            // message is used.
            string reason = exception.InnerException is { Message.Length: > 0 } inner ? inner.Message : exception.Message;
            return Fail($"ERROR: Failed to invoke {(bindsObject ? BindActive : Bind)} method. Inner Exception: {reason}");
        }
    }

    /// <summary>
    /// The first arm that matches wins: a bool can drive "active" on any component, a Label
    /// included, before the Label arm refuses all but "text". Keys arrive in lower case, hence
    /// "ison". The "interactable" arm does not test the target's class; for one that is not a
    /// Selectable the call throws, and CreateBinding logs it.
    /// </summary>
    private static MethodInfo? ChooseOperation(Component target, string key, Type valueType) => (target, key) switch
    {
        (_, ActiveKey) when valueType == typeof(bool) => Find(BindActive, typeof(SceneObject), typeof(Observable<bool>)),
        (Label, "text") => FindTextBinding().MakeGenericMethod(valueType),
        (Label, _) => null,
        (Image or SpriteRenderer, "sprite") when valueType == typeof(Sprite) =>
            Find(Bind, target.GetType(), typeof(Observable<Sprite>)),
        (Slider, "value") when valueType == typeof(float) =>
            Find(Bind, typeof(Slider), typeof(Observable<float>), typeof(Observable<float>), typeof(bool)),
        (Toggle, "ison") when valueType == typeof(bool) => Find(Bind, typeof(Toggle), typeof(Observable<bool>), typeof(bool)),
        (InputField, "text") when valueType == typeof(string) =>
            Find(Bind, typeof(InputField), typeof(Observable<string>), typeof(bool)),
        (Dropdown, "value") when valueType == typeof(int) => Find(Bind, typeof(Dropdown), typeof(Observable<int>), typeof(bool)),
        (_, "interactable") when valueType == typeof(bool) =>
            Find(nameof(UIBindingExtensions.BindInteractable), typeof(Selectable), typeof(Observable<bool>)),
        _ => null,
    };

    /// <summary>
    /// The types must cover each parameter, optional ones too. A changed signature therefore shows
    /// up only at run time, as null.
    /// </summary>
    private static MethodInfo? Find(string name, params Type[] parameters) =>
        typeof(UIBindingExtensions).GetMethod(name, genericParameterCount: 0, parameters);

    /// <summary>
    /// Needs exactly one public Bind with a single type parameter. With a second one Single throws,
    /// and that happens outside the try block of CreateBinding.
    /// </summary>
    private static MethodInfo FindTextBinding() =>
        typeof(UIBindingExtensions).GetMethods().Single(method => method.Name == Bind && method.GetGenericArguments().Length == 1);

    private static IDisposable? Invoke(MethodInfo operation, object target, object observable, bool isTwoWay)
    {
        // Reflection wants a full argument list, so what follows target and observable is made up
        // by type. For a slider that is a new maximum of 1, then isTwoWay.
        var rest = operation.GetParameters().Skip(2).Select(parameter => ArgumentFor(parameter.ParameterType, isTwoWay));
        return (IDisposable?)operation.Invoke(null, [target, observable, .. rest]);
    }

    /// <summary>A description names no formatter, and no maximum for a slider: that runs up to 1.</summary>
    private static object? ArgumentFor(Type parameter, bool isTwoWay) =>
        parameter == typeof(bool) ? isTwoWay : parameter == typeof(Observable<float>) ? (object)new Observable<float>(1) : null;

    private static IDisposable? Fail(string message)
    {
        Log.Error($"{Tag} {message}");
        return null;
    }
}

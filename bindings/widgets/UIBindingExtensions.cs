namespace Velk.Bindings;

/// <summary>
/// Ties observables to widgets. A binding shows the current value at once and follows it until its handle is disposed. Without a
/// widget it does nothing; without a source it shows a neutral value. Widgets are written silently, so two-way bindings do not loop.
/// </summary>
public static partial class UIBindingExtensions
{
    private static Disposer NoBinding => new(null);

    public static IDisposable Bind(this Image? img, Observable<Sprite?>? src) =>
        OneWay(img, src, null, static (image, sprite) => image.Sprite = sprite);

    public static IDisposable Bind(this SpriteRenderer? sr, Observable<Sprite?>? src) =>
        OneWay(sr, src, null, static (renderer, sprite) => renderer.Sprite = sprite);

    public static IDisposable Bind(this Graphic? g, Observable<Color>? src) =>
        OneWay(g, src, Color.White, static (graphic, color) => graphic.Color = color);

    public static IDisposable BindActive(this SceneObject? go, Observable<bool>? src) =>
        OneWay(go, src, true, static (target, isActive) => target.SetActive(isActive));

    public static IDisposable BindAlpha(this CanvasGroup? cg, Observable<float>? a) =>
        OneWay(cg, a, 1, static (group, alpha) => group.Alpha = Maths.Clamp01(alpha));

    /// <summary>Also decides whether the group blocks the pointer.</summary>
    public static IDisposable BindInteractable(this CanvasGroup? cg, Observable<bool>? o) =>
        OneWay(cg, o, true, static (group, isOn) => group.Interactable = group.BlocksPointer = isOn);

    public static IDisposable BindBool(this Animator? animator, string? paramName, Observable<bool>? src) =>
        string.IsNullOrEmpty(paramName) ? NoBinding : OneWay(animator, src, false, (target, isOn) => target.SetFlag(paramName, isOn));

    /// <summary>Fires the trigger for each new value, but not for the current one.</summary>
    public static IDisposable BindTriggerOnChange(this Animator? animator, string? triggerName, Observable<int>? src)
    {
        if (!animator.IsAlive() || string.IsNullOrEmpty(triggerName) || src is null)
        {
            return NoBinding;
        }

        int last = src.Value;
        return src.Listen(value =>
        {
            bool isNew = value != last;
            last = value;
            if (isNew && animator.IsAlive())
            {
                animator.SetTrigger(triggerName);
            }
        });
    }

    /// <summary>Calls <paramref name="apply"/> with the current value and with every later one.</summary>
    public static IDisposable BindTo<T>(this Observable<T>? src, Action<T>? apply)
    {
        if (src is null)
        {
            return NoBinding;
        }

        apply?.Invoke(src.Value);
        return src.Listen(apply);
    }

    public static void BindOnce(this Image? img, Observable<Sprite?>? src) =>
        Once(img, src, static (image, sprite) => image.Sprite = sprite);

    public static void BindOnce(this Graphic? g, Observable<Color>? src) =>
        Once(g, src, static (graphic, color) => graphic.Color = color);

    public static void BindOnceActive(this SceneObject? go, Observable<bool>? src) =>
        Once(go, src, static (target, isActive) => target.SetActive(isActive));

    /// <summary>
    /// Where an editing tool would redraw a component that a binding wrote. A running game redraws every frame anyway.
    /// </summary>
    public static void ForceEditorUpdate(this Component? component)
    {
    }

    private static Disposer OneWay<TWidget, T>(TWidget? widget, Observable<T>? source, T neutral, Action<TWidget, T> write)
        where TWidget : class, IDestroyable
    {
        if (!widget.IsAlive())
        {
            return NoBinding;
        }

        var handle = source?.Listen(Show) ?? NoBinding;
        Show(source is null ? neutral : source.Value);
        return handle;

        void Show(T value)
        {
            if (widget.IsAlive())
            {
                write(widget, value);
            }
        }
    }

    /// <summary>
    /// As the binding to one source, for a widget that shows two. When either is missing, both count as their defaults.
    /// </summary>
    private static Disposer OneWay<TWidget, TA, TB>(
        TWidget? widget, Observable<TA>? a, Observable<TB>? b, Action<TWidget, TA, TB> write)
        where TWidget : class, IDestroyable
    {
        if (a is null || b is null || !widget.IsAlive())
        {
            Show(default!, default!);
            return NoBinding;
        }

        var listeners = new CombinedDisposer(a.Listen(value => Show(value, b.Value)), b.Listen(value => Show(a.Value, value)));
        Show(a.Value, b.Value);
        return new Disposer(listeners.Dispose);

        void Show(TA first, TB second)
        {
            if (widget.IsAlive())
            {
                write(widget, first, second);
            }
        }
    }

    private static void Once<TWidget, T>(TWidget? widget, Observable<T>? source, Action<TWidget, T> write)
        where TWidget : class, IDestroyable
    {
        if (widget.IsAlive() && source is not null)
        {
            write(widget, source.Value);
        }
    }
}

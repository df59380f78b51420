using System.Globalization;

namespace Velk.Bindings;

public static partial class UIBindingExtensions
{
    /// <summary>Shows a value as text. A value that cannot be formatted shows as the empty text.</summary>
    public static IDisposable Bind<T>(this Label? txt, Observable<T>? src, Func<T, string>? toString = null) =>
        OneWay(txt, src, default!, (label, value) => WriteTextOrNothing(label, () => TextOf(value, toString)));

    /// <summary>Shows two values as one text, or the empty text when they cannot be formatted.</summary>
    public static IDisposable Bind<TA, TB>(this Label? txt, Observable<TA>? a, Observable<TB>? b, Func<TA, TB, string>? formatter) =>
        OneWay(txt, a, b, (label, first, second) => WriteTextOrNothing(label, () => formatter?.Invoke(first, second)));

    /// <summary>Tints a label, on which <c>Bind</c> would spell the colour out.</summary>
    public static IDisposable BindColor(this Label? txt, Observable<Color>? src) => Bind((Graphic?)txt, src);

    public static void BindOnce<T>(this Label? txt, Observable<T>? src, Func<T, string>? toString = null) =>
        Once(txt, src, (label, value) => WriteText(label, TextOf(value, toString)));

    private static string? TextOf<T>(T value, Func<T, string>? toString) =>
        toString is null ? Convert.ToString(value, CultureInfo.InvariantCulture) : toString(value);

    private static void WriteText(Label label, string? text)
    {
        label.Text = text;
        label.ForceEditorUpdate();
    }

    private static void WriteTextOrNothing(Label label, Func<string?> format) =>
        WriteOr(() => WriteText(label, format()), () => label.Text = "");

    private static void WriteOr(Action write, Action? fallBack)
    {
        try
        {
            write();
        }
        catch (Exception)
        {
            fallBack?.Invoke();
        }
    }
}

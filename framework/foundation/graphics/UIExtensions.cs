namespace Velk;

/// <summary>Shorthands for wiring widgets.</summary>
public static class UIExtensions
{
    public static void SetText(this Label text, string value) => text.Text = value;

    /// <summary>A missing button is ignored.</summary>
    public static void BindButton(this Button? button, Action? action)
    {
        if (button.IsAlive())
        {
            button.Clicked += action;
        }
    }

    /// <summary>Also copies the present text of <paramref name="text"/> to the button's first label.</summary>
    public static void BindButton(this Button? button, Label text, Action? action)
    {
        if (button.IsAlive())
        {
            button.Object.GetInChildren<Label>()?.SetText(text.Text);
            BindButton(button, action);
        }
    }

    public static void BindEventTrigger(this PointerTrigger trigger, PointerEventType type, Action<PointerEvent> action) =>
        trigger.Entries.Add((type, action));
}

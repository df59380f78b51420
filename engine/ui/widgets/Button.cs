namespace Engine;

/// <summary>Raises <see cref="Clicked"/> when an image on it, or on one of its children, is clicked.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Clicks from code. Does nothing while the button takes no input.</summary>
    public void Click()
    {
        if (AcceptsInput)
        {
            Clicked?.Invoke();
        }
    }

    public void RemoveClickListeners() => Clicked = null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}

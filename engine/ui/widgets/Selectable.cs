namespace Engine;

/// <summary>A control that the player can press. It has no look of its own: a skin listens to its events.</summary>
public abstract class Selectable : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, whether or not the press became a click.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Tints the control and its children while it is not <see cref="Interactable"/>. White turns that off.</summary>
    public Color DisabledTint { get; set; } = new(0.75f, 0.75f, 0.75f, 0.6f);

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Whether the control takes input now: enabled, interactable, and in no group that forbids it.</summary>
    public bool AcceptsInput => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(Transform);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            IsPressed = true;
            OnPress(pointer);
            Pressed?.Invoke();
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Release();

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => IsHovered = AcceptsInput;

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected virtual void OnPress(PointerEvent pointer)
    {
    }

    protected virtual void OnRelease()
    {
    }

    protected override void OnDisabled()
    {
        Release();
        IsHovered = false;
    }

    private void Release()
    {
        if (IsPressed)
        {
            IsPressed = false;
            OnRelease();
            Released?.Invoke();
        }
    }
}

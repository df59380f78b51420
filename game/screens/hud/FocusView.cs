/// <summary>The overlay that clears the HUD for a look at one animal.</summary>
public sealed class FocusView : Component
{
    private AnimalPrefab? _focusableAnimalPrefab;

    public event Action<AnimalPrefab?>? OnShowFocusView;
    public event Action? OnHideFocusView;

    public bool IsFocusing { get; private set; }

    /// <summary>
    /// Does not check for an animal, so callers ask HasFocusableAnimal first. Listeners run while
    /// IsFocusing is still false.
    /// </summary>
    public void Show()
    {
        Object.SetActive(true);
        OnShowFocusView?.Invoke(_focusableAnimalPrefab);
        IsFocusing = true;
    }

    /// <summary>
    /// Listeners find IsFocusing already false and the object still active. The event is raised
    /// even if the view was not open.
    /// </summary>
    public void Hide()
    {
        IsFocusing = false;
        OnHideFocusView?.Invoke();
        Object.SetActive(false);
    }

    /// <summary>
    /// Passing null or an animal that is no longer alive closes the view. An animal that dies later
    /// is not noticed here until the next call.
    /// </summary>
    public void SetFocusableAnimal(AnimalPrefab? animal)
    {
        _focusableAnimalPrefab = animal;
        if (!HasFocusableAnimal())
        {
            Hide();
        }
    }

    public bool HasFocusableAnimal() => _focusableAnimalPrefab.IsAlive();

    protected override void OnFrame()
    {
        if (Input.Keys.WasPressed(Key.Escape))
        {
            Hide();
        }
    }
}

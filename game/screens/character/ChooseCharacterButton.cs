/// <summary>One of the characters that a new player may start as.</summary>
public sealed class ChooseCharacterButton : Component
{
    public required SceneObject _choose;
    public required SceneObject _bottom;
    public required CostumeID _costumeID;
    public required Button _button;

    private ChooseCharacterUI? _chooseCharacterUI;

    /// <summary>
    /// Called once for each button by ChooseCharacterUI, as every call adds another click handler.
    /// The press goes through the UI so that it can switch the previous choice off.
    /// </summary>
    public void Init(ChooseCharacterUI ui)
    {
        _chooseCharacterUI = ui;
        _button.Clicked += () => _chooseCharacterUI.Choose(this);
    }

    public void Choose(bool choose)
    {
        _choose.SetActive(choose);
        _bottom.SetActive(!choose);
    }
}

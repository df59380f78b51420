/// <summary>A button of the on-screen controls.</summary>
public class MenuButton : Component
{
    public required Button _menuBtn;
    public required Image[] _allImag;

    public Button Button => _menuBtn;

    /// <summary>Changes the look only.</summary>
    public virtual bool interactable
    {
        set => ControlTint.Apply(_allImag, value);
    }
}

/// <summary>The button that picks an animal up or, with one in hand, sets it down.</summary>
public sealed class PickUpBtn : Component
{
    public required Image[] _allImag;
    public required Button _pickUpBtn;
    public required SceneObject _pickUpBtnImg;
    public required SceneObject _dropDownBtnImg;

    public void SetBtnState(bool canPick, bool canDrop)
    {
        _pickUpBtnImg.SetActive(!canDrop);
        _dropDownBtnImg.SetActive(canDrop);
        SetLock(canDrop || canPick);
    }

    public void SetLock(bool interactable) => ControlTint.Apply(_allImag, interactable);
}

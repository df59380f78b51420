/// <summary>Shows off a costume that has just been bought.</summary>
public sealed class CostumeBuyNoticeView : Component
{
    public required Image _costumeIcon;
    public required Label _costumeNameText;

    public void Show(CostumeID id)
    {
        // An id without a record leaves the view as it was, shown or hidden, so a caller that
        // wants a clean start calls Hide first.
        if (DataManager.Instance.GetCostumeData(id) is { } data)
        {
            _costumeIcon.Sprite = Sprite.Load(data.IconPath);
            _costumeNameText.Text = id.ToString();
            Object.SetActive(true);
        }
    }

    public void Hide() => Object.SetActive(false);
}

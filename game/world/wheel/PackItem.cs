/// <summary>One prize on the wheel. A click shows its detail for a moment.</summary>
public sealed class PackItem : Component
{
    private const float DetailSeconds = 2;

    public required Button _btnItem;
    public required Image _iconItem;
    public required Label _txtValueItem;
    public SceneObject? _objDetailItem;

    public void InitItem(Sprite? sprIcon, string valueItem)
    {
        // A null sprite keeps the icon already there, while the text is replaced in either case.
        _iconItem.Sprite = sprIcon ?? _iconItem.Sprite;
        _txtValueItem.Text = valueItem;
    }

    public void ClickItem()
    {
        // Only a hidden detail answers a click, so clicking again while it shows neither extends
        // the two seconds nor queues a second hiding. Without a detail object the pattern fails
        // and nothing happens.
        if (_objDetailItem is { IsActiveSelf: false })
        {
            ActiveDetail();
            CallAfter(DetailSeconds, DeActiveDetail);
        }
    }

    public void ActiveDetail() => _objDetailItem?.SetActive(true);

    public void DeActiveDetail() => _objDetailItem?.SetActive(false);

    protected override void OnCreated() => _btnItem.Clicked += ClickItem;
}

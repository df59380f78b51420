/// <summary>A button that narrows the album to one land, and widens while it is the chosen one.</summary>
public sealed class ItemLandFilter : Component
{
    public const int AllLands = -1;

    public static readonly Vector2 RestSize = new(75, 75);

    private const float ResizeSeconds = 0.25f;
    private static readonly Vector2 ChosenSize = new(150, 75);

    public required Button btnItem;
    public required Image iconItem;
    public required Image selectedFrame;
    public required RectTransform rectItem;

    private int _animalLand;
    private Action<int>? onClick;

    /// <param name="animalLand">An <see cref="AnimalLandType"/>, or <see cref="AllLands"/>.</param>
    public void InitItem(int animalLand, Action<int> onClick)
    {
        _animalLand = animalLand;
        this.onClick = onClick;
        // Each call adds another Clicked handler, so initialise a button once, or one click will
        // report its land several times.
        btnItem.Clicked += ClickItem;
        ActiveSelectedFrame(false);
        // With AllLands (-1) there is no land sprite to look up, and the icon keeps the one it
        // already has.
        if (animalLand >= 0)
        {
            iconItem.Sprite = GameDataBase.Instance.GetLandSprite((AnimalLandType)animalLand);
        }
    }

    public void ClickItem()
    {
        // The callback runs before the highlight, so a listener that clears the frames of the
        // filters leaves this one chosen.
        onClick?.Invoke(_animalLand);
        ActiveSelectedFrame(true);
    }

    public void ActiveSelectedFrame(bool isActive)
    {
        selectedFrame.Object.SetActive(isActive);
        // Ends a resize still under way, found by its tag, so that two tweens do not pull at the
        // same size.
        Tweens.Kill(this);
        rectItem.TweenSize(isActive ? ChosenSize : RestSize, ResizeSeconds).Ease(Ease.OutBack).Tag(this);
    }
}

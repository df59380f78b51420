/// <summary>The full-screen reveal of an animal that has just been adopted, dressed in the colours of its rarity.</summary>
public sealed class UnlockView : Component
{
    public required Label _nameText;
    public required AdoptUI _adoptUI;
    public required ChangeColorData[] _changeColorImg;
    public required ChangrSpriteData[] _changeSprite;
    public required SceneObject duplicateAnimalObj;

    private Animal? _animal;
    private Action<Animal>? _onFinishUnlockView;

    public bool IsDuplicate { get; private set; }

    /// <param name="onFinishUnlockView">Runs once, when the player leaves the view.</param>
    public void Show(Animal animal, Action<Animal>? onFinishUnlockView, bool isDuplicate)
    {
        // A reveal that replaces another starts from the opening animation too.
        Object.SetActive(false);
        _animal = animal;
        _onFinishUnlockView = onFinishUnlockView;
        OnLocaleChanged();
        _adoptUI.SetUpData(animal);
        Object.SetActive(true);
        SetVisualBaseRarity();
        duplicateAnimalObj.SetActive(false);
        IsDuplicate = isDuplicate;
        UIManager.Instance.SetAdBreakStatus(false);
    }

    /// <summary>Called by the view's opening animation.</summary>
    public void PlayAnimAdopt() => _adoptUI.PLayGacha();

    /// <summary>Called by the view's closing control.</summary>
    public void OnFinishUnlockView()
    {
        if (_animal is not null)
        {
            _onFinishUnlockView?.Invoke(_animal);
        }

        // A new animal goes on to the adopt screen, whose end resumes the ad break.
        if (IsDuplicate)
        {
            UIManager.Instance.SetAdBreakStatus(true);
        }

        Hide();
    }

    public void Hide()
    {
        _animal = null;
        _onFinishUnlockView = null;
        Object.SetActive(false);
    }

    public void OnLocaleChanged()
    {
        if (_animal is not null)
        {
            _nameText.Text = GameManager.Instance.GetLocaleText(_animal.AnimalData.NameLocalKey);
        }
    }

    /// <summary>A hook for the view's animation; the picture plays the reveal's sounds itself.</summary>
    public void OnSoundPlay()
    {
    }

    protected override void OnStarted() => _adoptUI.Init(this);

    private void SetVisualBaseRarity()
    {
        if (_animal is null)
        {
            return;
        }

        int rarity = (int)_animal.AnimalData.Rarity;
        foreach (var entry in _changeColorImg.Where(entry => rarity < entry.changeColor.Length))
        {
            entry.changeColorImg.Color = entry.changeColor[rarity];
        }

        foreach (var entry in _changeSprite.Where(entry => rarity < entry.GetSprites().Length))
        {
            entry.GetImage().Sprite = entry.GetSprites()[rarity];
        }
    }

    /// <summary>An image and its colour for each rarity.</summary>
    public sealed record ChangeColorData(Image changeColorImg, Color[] changeColor);

    /// <summary>An image and its sprite for each rarity.</summary>
    public sealed class ChangrSpriteData(Image image, Sprite?[] sprites)
    {
        private readonly Image _changeSprite = image;
        private readonly Sprite?[] _changeSpriteArr = sprites;

        public Image GetImage() => _changeSprite;

        public Sprite?[] GetSprites() => _changeSpriteArr;
    }
}

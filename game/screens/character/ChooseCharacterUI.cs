using System.Diagnostics.CodeAnalysis;

/// <summary>The first start's choice of a character and a name. It is destroyed when it closes.</summary>
public sealed class ChooseCharacterUI : Component
{
    public const int MAX_NAME_LENGTH = 11;
    public const string DEFAULT_NAME_PREFIX = "Player";

    public required ChooseCharacterButton[] _choosegButtons;
    public required Button _cfButton;
    public required InputField _characterName;
    public required Button _closeBtn;

    private ChooseCharacterButton? _currentChooseButton;
    private string _defaultCharacterName = "";

    /// <summary>Up to 11 printable ASCII characters without a blank, once trimmed.</summary>
    public static bool IsValidName([NotNullWhen(true)] string? value) =>
        value?.Trim() is { Length: > 0 and <= MAX_NAME_LENGTH } name && name.All(letter => letter is >= '!' and <= '~');

    public void Choose(ChooseCharacterButton button)
    {
        _currentChooseButton?.Choose(false);
        _currentChooseButton = button;
        button.Choose(true);
    }

    protected override void OnCreated()
    {
        foreach (var button in _choosegButtons)
        {
            button.Init(this);
            button.Choose(false);
        }

        Choose(_choosegButtons[0]);
        SetupNameInput();
        _cfButton.Clicked += Confirm;
        _closeBtn.Clicked += OnCloseClick;
    }

    private static string GenerateDefaultName() => FormattableString.Invariant($"{DEFAULT_NAME_PREFIX}{Rng.Range(100, 1000)}");

    private void SetupNameInput()
    {
        _characterName.CharacterLimit = MAX_NAME_LENGTH;
        _defaultCharacterName = GenerateDefaultName();
        string stored = Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY);
        _characterName.Text = IsValidName(stored) ? stored : _defaultCharacterName;
        _characterName.EditEnded += OnNameEndEdit;
    }

    private void OnNameEndEdit(string value)
    {
        // A press on the confirm button ends the edit first: the name stays as typed, so that a bad one is refused aloud.
        if (!_cfButton.IsHovered || IsValidName(value))
        {
            SaveCharacterName(value);
        }
    }

    /// <summary>A name that is not valid gives way to the default one, in the field too.</summary>
    private void SaveCharacterName(string value)
    {
        if (!IsValidName(value))
        {
            _characterName.Text = value = _defaultCharacterName;
        }

        Preferences.SetString(GAMEKEY.PLAYER_NAME_KEY, value.Trim());
        Preferences.Flush();
    }

    private void Confirm()
    {
        bool isValid = IsValidName(_characterName.Text);
        SaveCharacterName(_characterName.Text);
        if (!isValid)
        {
            UIManager.Instance.NotiUI.Show("Invalid name, try another one!");
            return;
        }

        Preferences.SetInt(GAMEKEY.IS_CHOOSE_CHARACTER, 1);
        CostumeManager.Instance.ForceUnlockBuyCustom(_currentChooseButton?._costumeID ?? CostumeID.Girl);
        Preferences.Flush();
        Hide();
    }

    /// <summary>Keeps the name but grants nothing, so the screen returns at the next start.</summary>
    private void OnCloseClick()
    {
        SaveCharacterName(_characterName.Text);
        Hide();
    }

    /// <summary>The labels get the name as it was stored, without the blanks that the field may still hold.</summary>
    private void Hide()
    {
        PlayerNamePanel.AnnounceName(Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY));
        Object.Destroy();
    }
}

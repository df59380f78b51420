/// <summary>A label in the world that shows the player's name and follows its changes.</summary>
public sealed class PlayerNamePanel : Component
{
    public required WorldText _playerNameText;

    static PlayerNamePanel() => ProcessState.OnReset(() => _changeName = null);

    private static event Action<string>? _changeName;

    /// <summary>Updates every enabled panel.</summary>
    public static void AnnounceName(string name) => _changeName?.Invoke(name);

    public void UpdatePlayName(string name) => _playerNameText.Text = name;

    protected override void OnCreated() => UpdatePlayName(Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY));

    protected override void OnEnabled() => _changeName += UpdatePlayName;

    protected override void OnDisabled() => _changeName -= UpdatePlayName;
}

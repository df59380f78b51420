/*
 * Turns a promotion button through the games of a JSON feed held in remote configuration.
 * OnStarted hides the object, then calls Initialization or leaves it to the end of a fetch.
 * Initialization fills the list, shows the object and lets OnFrame call NextGame, which shows one
 * game and requests its icon if needed. OnGameIconDownloaded gives the icon to the current game,
 * whose texture is kept until OnDestroyed disposes of it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>A button that shows the maker's other games in turn. It stays hidden until remote configuration gives it a feed.</summary>
public sealed class OtherGames : Component
{
    private const string FeedKey = "cf_other_games";
    private const int IconSize = 128;

    public required Button _btnGame;
    public required Image _gameIcon;
    public required Label _txtName;
    public float _timeRefresh = 15f;

    private readonly List<GameInfo> _gamesList = [];
    /// <summary>
    /// Starts before the list, so the first NextGame lands on index 0 and Current is null until
    /// then.
    /// </summary>
    private int _currentGameIndex = -1;
    private float _nextRefresh = float.MaxValue;
    private bool _isLoading;
    private bool _isInitialized;

    private GameInfo? Current => _gamesList.ElementAtOrDefault(_currentGameIndex);

    /// <summary>Reads the feed, once there is one.</summary>
    public void Initialization()
    {
        // An empty feed leaves _isInitialized unset, so a later fetch can still fill the list.
        // Once it is set, further fetches do not add the games twice.
        if (IsDestroyed || _isInitialized || RemoteConfigManager.GetString(FeedKey) is not { Length: > 0 } feed)
        {
            return;
        }

        try
        {
            ReadFeed(feed);
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            SdkLogger.LogError($"OtherGames: Init failed, details: {exception.Message}");
        }

        // Reached after a malformed feed too: ReadFeed adds games as it goes, so those before the
        // error can still be shown.
        _isInitialized = true;
        Object.SetActive(true);
        // The starting value kept OnFrame idle; 0 makes the first game due at once.
        _nextRefresh = 0f;
    }

    public void NextGame()
    {
        if (_gamesList.Count == 0)
        {
            return;
        }

        // With three games the index runs from -1 to 0, 1, 2 and back to 0.
        _currentGameIndex = (_currentGameIndex + 1) % _gamesList.Count;
        var game = _gamesList[_currentGameIndex];
        ShowIcon(game.texture);
        _txtName.Text = game.name;
        // Set before the request, so that a callback which comes at once can clear it.
        _isLoading = game is { texture: null, IsImageLoaded: false };
        if (_isLoading)
        {
            var options = new DownloadImageOptions { MaxWidth = IconSize, MaxHeight = IconSize };
            DownloadManager.GetJpg(game.image_url, options, OnGameIconDownloaded);
        }
    }

    public void OnGameIconDownloaded(DownloadManager.Status status, string message, object? data)
    {
        if (IsDestroyed || Current is not { } game)
        {
            (data as Texture)?.Dispose();
            return;
        }

        // Without a connection this stays false, and NextGame asks again when the game's turn
        // comes round.
        game.IsImageLoaded = status != DownloadManager.Status.NoInternet;
        if (data is Texture icon)
        {
            ShowIcon(game.texture = icon);
        }

        // Cleared after a failure as well, or OnFrame would stop changing games.
        _isLoading = false;
    }

    public void OnClickBtnGame()
    {
        if (!IsDestroyed && Current is { } game)
        {
            AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.EventOtherGameClick, SdkKeys.Event.ParamName, game.name);
            Application.OpenUrl(game.link);
        }
    }

    protected override void OnStarted()
    {
        // Hiding comes before the subscription below, because OnDisabled removes that listener.
        Object.SetActive(false);
        _btnGame.Clicked += OnClickBtnGame;
        if (RemoteConfigManager.IsInitialized == true)
        {
            Initialization();
        }
        else
        {
            RemoteConfigManager.OnInitialized += Initialization;
        }
    }

    protected override void OnFrame()
    {
        if (Time.Real > _nextRefresh)
        {
            if (!_isLoading)
            {
                NextGame();
            }

            // The deadline moves even while an icon loads, so at 15 seconds a turn that was held
            // back is tried again 15 seconds later.
            _nextRefresh = Time.Real + _timeRefresh;
        }
    }

    protected override void OnDisabled() => RemoteConfigManager.OnInitialized -= Initialization;

    protected override void OnDestroyed()
    {
        RemoteConfigManager.OnInitialized -= Initialization;
        _gamesList.ForEach(game => game.texture?.Dispose());
        _gamesList.Clear();
    }

    /// <summary>
    /// A missing key, or an entry that is not an object, throws and ends the reading. A value that
    /// is null or not text gives null.
    /// </summary>
    private static string? TextOf(JToken entry, string key) => (entry as JObject)?[key] is { } value
        ? (value as JValue)?.Value as string
        : throw new FormatException($"An entry has no \"{key}\".");

    /// <summary>
    /// Stops at the first malformed entry, keeping the games before it. Entries without two web addresses are skipped.
    /// </summary>
    private void ReadFeed(string feed)
    {
        // A feed that parses to something other than an array gives no games and no error.
        var entries = JsonText.Parse(feed);
        foreach (var entry in (entries as JArray ?? []).Where(entry => entry.Type != JTokenType.Null))
        {
            var (name, link, imageUrl) = (TextOf(entry, "name"), TextOf(entry, "link"), TextOf(entry, "image_url"));
            if (Application.IsWebAddress(link) && Application.IsWebAddress(imageUrl))
            {
                _gamesList.Add(new GameInfo { name = name, link = link!, image_url = imageUrl! });
            }
        }
    }

    private void ShowIcon(Texture? icon)
    {
        _gameIcon.Sprite = icon is null ? null : Sprite.FromTexture(icon);
        _gameIcon.Enabled = icon is not null;
    }

    public sealed class GameInfo
    {
        public string? name;
        public required string link;
        public required string image_url;

        /// <summary>The icon has been tried while there was a connection, and is not asked for again.</summary>
        public bool IsImageLoaded;

        public Texture? texture;
    }
}

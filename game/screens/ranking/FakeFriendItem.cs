using System.Globalization;
using Velk.Bindings;

/// <summary>One player of the ranking, on the podium or in the list, who can be liked and visited.</summary>
public sealed class FakeFriendItem : Component, IRecyclerItem<FriendUIData>, IPointerClickHandler
{
    public required Button _likeBtn;
    public required Button _seeBtn;
    public required Label _name;
    public required Label _score;
    public required Image _portrait;

    /// <summary>A row of the podium has a medal instead.</summary>
    public Label? _place;

    /// <summary>Shown on the player's own row only.</summary>
    public SceneObject? _ownMark;

    public ParticleGraphic? _likeVfx;

    private FriendUIData _data;

    public void SetData(FriendUIData model, int index)
    {
        _data = model;
        _name.Text = model.name ?? "";
        ShowScore();
        _portrait.Sprite = model.GetPortrait();
        _place?.Text = (index + RankingPopup.FirstListedPlace).ToString(CultureInfo.InvariantCulture);
        _ownMark?.SetActive(model.isPlayer);
        _likeBtn.Interactable = canClickLike(model.name);
        _seeBtn.Interactable = CanSteal();
        _likeBtn.Object.SetActive(!model.isPlayer);
        _seeBtn.Object.SetActive(!model.isPlayer);
    }

    public void Clear() { }

    public void OnPointerClick(PointerEvent pointer) { }

    public bool canClickLike(string? pName) => !SimplePrefsList.ContainsString(GAMEKEY.TODAY_LIKE_NAME_KEY, pName);

    /// <summary>Once the day's visits are used up, only players who have not been liked can still be visited.</summary>
    public bool CanSteal() => Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY) > 0 || canClickLike(_data.name);

    /// <summary>The like is remembered; the heart that it adds lasts only until the row is filled again.</summary>
    public void Like()
    {
        _data.totalHeart++;
        ShowScore();
        SimplePrefsList.AddString(GAMEKEY.TODAY_LIKE_NAME_KEY, _data.name);
        _likeBtn.Interactable = false;
        _likeVfx?.Play();
    }

    public void GoWorld()
    {
        using var action = StorageAction.Begin();
        if (GameDataBase.Instance.SetWold(_data.world, _data))
        {
            _seeBtn.Interactable = false;
            Preferences.SetInt(GAMEKEY.STEAL_COUNT_KEY, Preferences.GetInt(GAMEKEY.STEAL_COUNT_KEY) - 1);

            // The friend's world saves nothing, so a crash there would give the visit back.
            Preferences.Flush();
        }
    }

    protected override void OnEnabled()
    {
        _likeBtn.Clicked += Like;
        _seeBtn.Clicked += GoWorld;
    }

    protected override void OnDisabled()
    {
        _likeBtn.Clicked -= Like;
        _seeBtn.Clicked -= GoWorld;
    }

    private void ShowScore() => _score.Text = FormattableString.Invariant($"Hearts: {_data.totalHeart}");
}

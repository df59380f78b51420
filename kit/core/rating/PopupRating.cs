/// <summary>
/// Asks the player to rate the game. A high rating leads to the store page; a low one may carry a few words of feedback.
/// </summary>
public sealed class PopupRating : Component
{
    public const int NotRated = -1;

    private const int MostStars = 5;
    private const int LeastGoodRating = 4;
    private const float ThanksSeconds = 0.5f;

    public Type _typePopup;

    /// <summary>No platform that the game runs on has a review inside the app, so the store page opens either way.</summary>
    public bool _isUseInAppReview = true;

    public required Button _closeButton;
    public bool _isAutoHideAndDestroy = true;
    public SceneObject? _normalMessage;
    public SceneObject? _goodRateMessage;
    public SceneObject? _badRateMessage;
    public SceneObject? _thankForFeedbackMessage;

    // The star layout. The panel grows by the feedback field's height while that shows.
    public int _currentNumStar = MostStars;
    public SceneObject[] _starImages = [];
    public Button[] _starButtons = [];
    public Button? _submitButton;
    public InputField? _feedbackInput;
    public RectTransform? _panelRectTransform;

    // The layout with two buttons.
    public Button? _button4Star;
    public Button? _button5Star;

    private int _rateValue;
    private float _feedbackInputHeight;

    /// <summary>Gives the rating, or <see cref="NotRated"/>.</summary>
    public event Action<int>? OnPopupHide;

    public enum Type
    {
        Star,
        TwoButtons,
    }

    /// <summary>Readies the popup for another rating. The caller activates it.</summary>
    public void Show(Action? onShow = null)
    {
        Reset();
        _feedbackInput?.Text = "";
        onShow?.Invoke();
        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.AppReviewShow);
    }

    public void Hide(int numStarRate)
    {
        StopAllRoutines();
        OnPopupHide?.Invoke(numStarRate);
        if (_isAutoHideAndDestroy)
        {
            Object.SetActive(false);
            Object.Destroy();
        }
    }

    public void OnStarButtonClicked(int index) => ShowRating(index + 1);

    protected override void OnCreated()
    {
        _feedbackInputHeight = _feedbackInput?.Object.RectTransform.Size.Y ?? 0f;
        Reset();
        _closeButton.Clicked += () => Hide(NotRated);
        if (_typePopup == Type.TwoButtons)
        {
            // The first button stands for every rating below the best, and takes the feedback road.
            _button4Star?.Clicked += () => Submit(1);
            _button5Star?.Clicked += () => Submit(MostStars);
            return;
        }

        _submitButton?.Clicked += () => Submit(_rateValue);
        foreach (var (index, star) in _starButtons.Index())
        {
            star.Clicked += () => OnStarButtonClicked(index);
        }
    }

    private static void OpenStorePage()
    {
        if (DataSdkManager.StoreDetailsUrl.Length > 0)
        {
            Log.Guard(() => Application.OpenUrl(DataSdkManager.StoreDetailsUrl + Application.Identifier));
        }
        else
        {
            SdkLogger.Log("PopupRating: no store page is set (STORE_DETAILS_URL), so the good rating opens nothing");
        }
    }

    private void Reset()
    {
        _rateValue = 0;
        SetInteractable(true);
        if (_typePopup == Type.Star)
        {
            ShowRating(_currentNumStar = Math.Clamp(_currentNumStar, 0, MostStars));
        }
    }

    private void SetInteractable(bool isInteractable)
    {
        foreach (var button in (Button?[])[.. _starButtons, _submitButton, _button4Star, _button5Star])
        {
            button?.Interactable = isInteractable;
        }
    }

    private void ShowRating(int rating)
    {
        _rateValue = rating;
        foreach (var (index, star) in _starImages.Index())
        {
            star.SetActive(index < rating);
        }

        bool isLow = rating < LeastGoodRating;
        ShowMessage(isLow ? _badRateMessage : _goodRateMessage);
        if (_feedbackInput is { Object: var field } && field.IsActiveSelf != isLow)
        {
            field.SetActive(isLow);
            _panelRectTransform?.SizeDelta += new Vector2(0f, isLow ? _feedbackInputHeight : -_feedbackInputHeight);
        }
    }

    /// <summary>Shows one message block, or the normal one in place of a block that this layout lacks.</summary>
    private void ShowMessage(SceneObject? wanted)
    {
        foreach (var block in (SceneObject?[])[_normalMessage, _goodRateMessage, _badRateMessage, _thankForFeedbackMessage])
        {
            block?.SetActive(block == (wanted ?? _normalMessage));
        }
    }

    private void Submit(int rating)
    {
        _rateValue = rating;
        SetInteractable(false);
        var parameters = new Dictionary<string, object?> { [SdkKeys.Event.ParamStatus] = $"star_{rating}" };
        if (rating < LeastGoodRating && _feedbackInput is not null)
        {
            parameters[SdkKeys.Event.ParamMessage] = _feedbackInput.Text.Trim().ToLowerInvariant();
        }

        AnalyticsManager.LogFirebaseEvent(SdkKeys.Event.AppReviewSubmit, parameters);
        StartRoutine(ThankAndHide(rating));
    }

    private IEnumerator ThankAndHide(int rating)
    {
        if (rating >= LeastGoodRating)
        {
            yield return null;
            OpenStorePage();
        }

        ShowMessage(_thankForFeedbackMessage);
        yield return Wait.RealSeconds(ThanksSeconds);
        Hide(rating);
    }
}

namespace Velk;

/// <summary>A screen, a popup or an overlay of a <see cref="RootUI"/>.</summary>
public partial class View : Component
{
    public EViewType viewType = EViewType.Popup;

    /// <summary>Orders the views of one type; higher is in front.</summary>
    public int depthEdit;

    /// <summary>Of the queued popups, the one with the highest priority opens first.</summary>
    public int _priority;

    public bool isPreloadSpawn = true;
    public bool isRemoveOnHide;
    public bool isInitOnScene;

    /// <summary>Called once and then cleared.</summary>
    public Action? OnOpened;

    /// <inheritdoc cref="OnOpened"/>
    public Action? OnClosed;

    private object?[]? _data;
    private UITransition? _uiTransition;
    private RootUI? _rootUI;
    private bool _isOpening;

    /// <summary>Counts the openings and hidings, so that the end of an overtaken transition changes nothing.</summary>
    private int _turn;

    public event Action<object?[]?>? OnDataChanged;

    public object?[]? Data
    {
        get => _data;
        set
        {
            if (_data != value)
            {
                _data = value;
                OnDataChanged?.Invoke(value);
            }
        }
    }

    public int Priority => _priority;

    /// <summary>True from the start of the opening to the start of the hiding.</summary>
    public bool IsShowing { get; private set; }

    public UITransition? UITransition => _uiTransition.IsAlive() ? _uiTransition : _uiTransition = Get<UITransition>();

    /// <summary>Only the first call counts.</summary>
    public virtual void Initialize(RootUI? rootUI)
    {
        if (isInitOnScene)
        {
            return;
        }

        _rootUI = rootUI;
        isInitOnScene = true;
        UITransition?.Initialize();
        MyLogger.LogErrorIf(!rootUI.IsAlive(), "[View] RootUI is still null after initialization.");
        SortHierarchyByDepth();
    }

    /// <summary>A view that is showing only takes the data.</summary>
    public virtual void Open(object?[]? data = null)
    {
        if (!IsViewContainerInitialized())
        {
            return;
        }

        bool wasShowing = IsAlreadyShowing();
        SetData(data);
        if (wasShowing)
        {
            return;
        }

        var opened = BeginTurn(Opened);
        IsShowing = _isOpening = true;
        Object.SetActive(true);
        SortHierarchyByDepth();

        // Its own hooks may have hidden it again.
        if (IsShowing)
        {
            Complete(opened, static (transition, done) => transition.OpenTrans(done));
        }
    }

    /// <summary>Without new data the old data stay.</summary>
    public virtual void SetData(object?[]? data = null)
    {
        if (data is { Length: > 0 })
        {
            Data = data;
        }
        else
        {
            MyLogger.Log("[SetData] No data passed to " + GetType().Name);
        }
    }

    /// <summary>An opening that is still under way counts as ended.</summary>
    public virtual void Hide()
    {
        if (_isOpening)
        {
            Opened();
        }

        if (!IsShowing)
        {
            return;
        }

        IsShowing = false;
        MyLogger.Log($"[View] Hide {Object.Name} is showing {IsShowing}");
        Complete(BeginTurn(FinalizeHide), static (transition, done) => transition.CloseTrans(done));
    }

    public virtual void Delete() => _rootUI?.Delete(this);

    /// <summary>Hides without a transition, calls no callback and deletes nothing.</summary>
    public void CloseImmediately()
    {
        IsShowing = _isOpening = false;
        Complete(BeginTurn(FinalizeImmediateClose), static (transition, done) => transition.AnyClose(done));
    }

    /// <summary>Needs the transition component.</summary>
    public void SetTweenUIOpen(TweenSettings settings) => RequireTransition().SetOpenSettings(settings);

    /// <inheritdoc cref="SetTweenUIOpen"/>
    public void SetTweenUIClose(TweenSettings settings) => RequireTransition().SetCloseSettings(settings);

    /// <summary>Also adds the canvas group that a transition works on.</summary>
    public UITransition AddUITransition()
    {
        this.GetOrAdd<CanvasGroup>();
        return _uiTransition = this.GetOrAdd<UITransition>();
    }

    /// <summary>Lists this view in the first view list among the resources, for this run only.</summary>
    public void AddViewToDataSO()
    {
        if (Resources.FindAll<ListViewSO>().FirstOrDefault() is not { } list)
        {
            MyLogger.LogError("[AddViewToDataSO] Cannot find ViewDataSO in Resources folder.");
        }
        else if ((list._listView ??= []).Exists(row => row?.view == this))
        {
            MyLogger.LogWarning($"[AddViewToDataSO] {Object.Name} already exists in ViewDataSO.");
        }
        else
        {
            list._listView.Add(DataViewUI.Of(this));
            MyLogger.Log($"[AddViewToDataSO] Added {Object.Name} to ViewDataSO.");
        }
    }

    private static void CallOnce(ref Action? callback)
    {
        var call = callback;
        callback = null;
        call?.Invoke();
    }

    private UITransition RequireTransition() => UITransition ?? throw new InvalidOperationException($"{this} has no transition.");

    private Action BeginTurn(Action end)
    {
        int turn = ++_turn;
        return () =>
        {
            if (turn == _turn)
            {
                end();
            }
        };
    }

    private void Complete(Action done, Action<UITransition, Action> play)
    {
        if (UITransition is { } transition)
        {
            play(transition, done);
        }
        else
        {
            done();
        }
    }

    private void Opened()
    {
        if (_isOpening)
        {
            _isOpening = false;
            CallOnce(ref OnOpened);
        }
    }

    private void FinalizeHide()
    {
        CallOnce(ref OnClosed);
        if (IsShowing)
        {
            // The callback has opened it again.
            return;
        }

        Object.SetActive(false);
        if (isRemoveOnHide)
        {
            _rootUI?.Delete(this);
        }
    }

    private void FinalizeImmediateClose() => Object.SetActive(false);

    private bool IsViewContainerInitialized()
    {
        MyLogger.LogErrorIf(!_rootUI.IsAlive(),
            "[View] View Manager is null. Ensure that the View has been initialized before calling Open.");
        return _rootUI.IsAlive();
    }

    private bool IsAlreadyShowing()
    {
        MyLogger.LogWarningIf(IsShowing, "[View] View is already showing");
        return IsShowing;
    }
}

public sealed partial class Player
{
    private const float CoinFlightSeconds = 0.22f;

    /// <summary>The thing in reach has been used on this visit, so the hold ring does not fill again.</summary>
    public bool isShow;

    private IInteractable? _currentInteract;
    private IInformation? _currentInfo;

    /// <param name="id">The icon for the interact button.</param>
    public bool CanInteract(out int id)
    {
        id = _currentInteract?.ID ?? 0;
        return _currentInteract is not null;
    }

    public bool EggInteract() => _currentInteract is EgePrefab;

    public void Interact() => InteractWith(_currentInteract);

    public void InteractWith(IInteractable? target)
    {
        if (target is not null)
        {
            PlaySound(SFXType.SFX_BTNCommon_Up);
            Use(target);
        }
    }

    public bool canShowInfor() => _currentInfo?.CanGetInfo() ?? false;

    public void ShowInfo() => _currentInfo?.GetInfo();

    public void HideInfo() => _currentInfo?.HideInfo();

    protected override void OnTriggerEnter(Collider other)
    {
        var thing = other.Object;
        if (thing.Layer == Layers.Egg)
        {
            thing.Get<EgePrefab>()?.ShowBuyPanel();
            ShowEggHint();
        }

        if (thing.TryGet<GoldView>(out var coin))
        {
            Gather(coin);
        }
        else if (!IsCarrying(thing))
        {
            Reach(thing);
        }
    }

    /// <summary>
    /// Takes up what refused to be used when the avatar arrived, or was forgotten when it left a neighbour; the same for what can
    /// be asked.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (IsCarrying(other.Object))
        {
            return;
        }

        if (_currentInteract is null && other.Get<IInteractable>() is { } usable && usable.CanInteract(this))
        {
            Reach(other.Object);
        }
        else if (_currentInfo is null && other.Get<IInformation>() is { } information && information.CanGetInfo())
        {
            _currentInfo = information;
            RefreshControls();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var thing = other.Object;
        if (thing.Layer == Layers.Egg)
        {
            thing.Get<EgePrefab>()?.HideBuyPanel();
            HideEggHint();
        }

        if (!IsCarrying(thing))
        {
            Leave(thing);
        }
    }

    private bool IsCarrying(SceneObject thing) => _currentPick?.PickableTransform == thing.Transform;

    private void Gather(GoldView coin)
    {
        if (coin.runtime is { active: true, state: GoldController.GoldState.Ground } gold)
        {
            GoldController.Instance.Collect(gold, Transform, CoinFlightSeconds);
            OwedPrizes.Credit(gold.value, OwedPrizes.OwedIn(gold));
            ShowIncomeText(gold.value);
        }
    }

    private void Reach(SceneObject thing)
    {
        if (thing.TryGet<IPickable>(out var pickable))
        {
            _currentInteractPick = pickable.CanBePicked() ? pickable : _currentInteractPick;
            RefreshControls();
        }

        if (thing.TryGet<IInteractable>(out var usable))
        {
            if (!usable.CanInteract(this))
            {
                return;
            }

            if (!IsInUse(_currentInteract))
            {
                Approach(usable);
            }
        }

        if (thing.TryGet<IInformation>(out var information) && information.CanGetInfo())
        {
            _currentInfo = information;
            RefreshControls();
        }
    }

    /// <summary>A cast in progress keeps the use button, so that an animal walking by is neither poked nor reels the line in.</summary>
    private static bool IsInUse(IInteractable? usable) => usable is FishingZone { State: not FishingZone.FishingState.None };

    /// <summary>Something taken back in the middle of its use carries on as it was, with no ring to use it again.</summary>
    private void Approach(IInteractable usable)
    {
        if (OpensByWaiting(usable) && !IsInUse(usable))
        {
            isShow = false;
            ShowLoading(HoldSeconds);
        }

        _currentInteract = usable;
        RefreshControls();
    }

    private void Leave(SceneObject thing)
    {
        if (thing.Get<IPickable>() is { } pickable && ReferenceEquals(pickable, _currentInteractPick))
        {
            _currentInteractPick = null;
            RefreshControls();
        }

        if (thing.Get<IInteractable>() is { } usable)
        {
            if (ReferenceEquals(usable, _currentInteract))
            {
                ForgetInteractable();
            }
            else
            {
                // A neighbour has taken the button since, but this one has still been left behind.
                usable.StopInteract();
            }
        }

        // A bubble goes with what was left; the one still in reach keeps its own.
        if (thing.Get<IInformation>() is { } information)
        {
            information.HideInfo();
            if (ReferenceEquals(information, _currentInfo))
            {
                _currentInfo = null;
                RefreshControls();
            }
        }
    }

    private void ForgetInteractable()
    {
        _currentInteract?.StopInteract();
        _currentInteract = null;
        RefreshControls();
        isShow = false;
        HideLoading();
    }

    private void Use(IInteractable target)
    {
        target.Interact(this);
        isShow = true;
        HideLoading();
    }
}

/*
 * Runs a round of fishing as a state machine. Interact casts when the state is None and the avatar
 * is inside, and reels in while Waiting or Biting; the bobber's landing, a single timer and the
 * end of the reel make the other steps. FishingSpot shows each stage and reports landing and
 * reeling through callbacks. The landing and timer callbacks check the state again, since the cast
 * may have ended meanwhile. EndCast is the shared way back to None, and only a reel begun during a
 * bite counts as a catch and is rewarded.
 */
using Velk;

/// <summary>A place to fish: cast, wait for a bite, answer it in time and reel in. Its timers run on real time.</summary>
public sealed partial class FishingZone : Component, IInteractable
{
    private const float BeginnerWait = 3;
    private const int BeginnerCatches = 2;
    private const int LearnerCatches = 5;
    private const int LongestLearnerWait = 5;

    public required FishingSpot fishingSpot;
    public float minWaitTime = 3;
    public float maxWaitTime = 5;
    public float biteDuration = 3.5f;

    /// <summary>
    /// Set and cleared by the trigger, but also by CancelFishing and OnReeledIn, so it is not
    /// purely a record of the overlap.
    /// </summary>
    private bool _playerInZone;
    private FishingState _state;

    public enum FishingState
    {
        None,
        Casting,
        Waiting,
        Biting,
        Reeling,
    }

    public FishingState State => _state;

    public int ID => fishingSpot.State;

    private static Player? Angler => Player.HasInstance ? Player.Instance : null;

    /// <summary>
    /// Full hands refuse every interaction, and so do the two states whose animation has to finish
    /// first.
    /// </summary>
    public bool CanInteract(IInteractor interactor) =>
        interactor is not Player { isPickUp: true } && _state is not (FishingState.Casting or FishingState.Reeling);

    public void Interact(IInteractor interactor)
    {
        MyLogger.Log($"[FishingZone] Interact() | State={_state} | _playerInZone={_playerInZone}");
        switch (_state)
        {
            // Outside the zone this case does not match, and the call does nothing.
            case FishingState.None when _playerInZone:
                StartFishing();
                break;
            case FishingState.Waiting or FishingState.Biting:
                // The argument is worked out before PerformReel changes the state to Reeling.
                // Pulling in while still Waiting brings the line back without a catch.
                PerformReel(success: _state == FishingState.Biting);
                break;
            case FishingState.Casting or FishingState.Reeling:
                MyLogger.Log("[FishingZone] Interact ignored - busy animating");
                break;
        }
    }

    /// <summary>Ends the cast. Whether the avatar is still here is for the zone's trigger to say: full hands do not take it out.</summary>
    public void StopInteract()
    {
        Log.Info("[FishingZone] StopInteract()");
        EndCast();
        RearmHoldRing();
    }

    /// <summary>The avatar is here whatever it carries; full hands only keep it from casting.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Player>() is not null)
        {
            _playerInZone = true;
            MyLogger.Log("[FishingZone] Player ENTERED zone");
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<Player>() is not null)
        {
            _playerInZone = false;
            StopInteract();
            MyLogger.Log("[FishingZone] Player EXITED zone");
        }
    }

    protected override void OnFrame()
    {
        if (_state != FishingState.None && Angler is { isFacingRight: true })
        {
            // Facing away ends the cast; the avatar is still here, to cast again once it faces the water.
            MyLogger.Log("[FishingZone] Player turned right → EndCast");
            EndCast();
        }
    }

    protected override void OnDisabled() => CancelFishing();

    /// <summary>An avatar that stays then casts again by itself.</summary>
    private static void RearmHoldRing() => Angler?.isShow = false;

    private static void ShakeButton(bool shake)
    {
        if (MobileController.HasInstance)
        {
            MobileController.Instance.ShakeInteractButton(shake);
        }
    }

    /// <summary>
    /// Stores the state before raising the event, so listeners that ask State or CanInteract get
    /// the new answer.
    /// </summary>
    private void Enter(FishingState state)
    {
        _state = state;
        MobileController._mobileButtonEvent?.Invoke();
    }

    private void StartFishing()
    {
        playerCanvas ??= Angler?.playerCanvas;
        // OnFrame ends the cast of an avatar that faces right, so it has to be turned to the water
        // first.
        Angler?.ForceFaceLeft();
        // Has to be Casting by the time the bobber lands, or OnBobberLanded ignores the landing.
        Enter(FishingState.Casting);
        MyLogger.Log("[FishingZone] StartFishing → CastLine");
        CastLine(OnBobberLanded);
    }

    private void CastLine(Action? onLanded)
    {
        fishingSpot.ShowCasting(onLanded);
        Angler?.PlayFishingIdle();
    }

    private void OnBobberLanded()
    {
        if (_state != FishingState.Casting || !_playerInZone)
        {
            return;
        }

        Enter(FishingState.Waiting);
        MyLogger.Log("[FishingZone] Bobber landed → State Waiting");
        float wait = Rng.Range(minWaitTime, maxWaitTime);
        // The first catches come with easier waits: with 0 or 1 caught it is 3 seconds, with 2 to
        // 5 a whole number from 3 to 5, and from 6 on the drawn wait.
        Schedule(OnFishBite, SuccessCatchCount switch
        {
            < BeginnerCatches => BeginnerWait,
            <= LearnerCatches => Rng.Range((int)BeginnerWait, LongestLearnerWait + 1),
            _ => wait,
        });
    }

    private void OnFishBite()
    {
        if (_state != FishingState.Waiting || !_playerInZone)
        {
            return;
        }

        Enter(FishingState.Biting);
        MyLogger.Log("[FishingZone] OnFishBite → State Biting");
        fishingSpot.ShowBiting();
        Angler?.PlayFishingBite();
        ShakeButton(true);
        // The time the player has to answer. PerformReel kills this timer, so a bite answered in
        // time cannot get away.
        Schedule(OnFishGotAway, biteDuration);
    }

    private void OnFishGotAway()
    {
        if (_state != FishingState.Biting)
        {
            return;
        }

        // Goes straight to Waiting, so the player may reel in during the new cast. Assigned
        // without Enter, so no button event is raised.
        _state = FishingState.Waiting;
        // No landing callback: the timer for the next bite starts below, at the throw.
        CastLine(onLanded: null);
        ShakeButton(false);
        Schedule(OnFishBite, Rng.Range(minWaitTime, maxWaitTime));
    }

    private void PerformReel(bool success)
    {
        // Stops the pending bite or escape, which would otherwise come due in the middle of the
        // reel.
        KillTween();
        ShakeButton(false);
        Enter(FishingState.Reeling);
        MyLogger.Log($"[FishingZone] PerformReel | Success={success}");
        Angler?.PlayFishingReel();
        fishingSpot.ShowReeling(() => OnReeledIn(success), withFish: success);
    }

    private void OnReeledIn(bool success)
    {
        // Stays open to the end of the method, so the count and the reward fall within the same
        // action.
        using var action = StorageAction.Begin();
        CancelFishing();
        // CancelFishing has just cleared this, but the avatar has not left; set again, it can cast
        // without re-entering. Leaving during the reel goes through OnTriggerExit, which kills the
        // reel tween.
        _playerInZone = true;
        RearmHoldRing();
        if (success)
        {
            // Counted before GiveReward, which expects this catch included: the third catch is
            // tested as 3 and gives an egg.
            SuccessCatchCount++;
            GiveReward();
        }
    }

    /// <summary>Also forgets the avatar, which has to come into the zone again to fish.</summary>
    private void CancelFishing()
    {
        _playerInZone = false;
        EndCast();
    }

    /// <summary>
    /// Works from any state, None included. The spot is reset before Enter raises the event, so ID
    /// already gives the resting icon.
    /// </summary>
    private void EndCast()
    {
        fishingSpot.ResetVisual();
        Angler?.ResetFishingAnim();
        ShakeButton(false);
        Enter(FishingState.None);
        KillTween();
    }

    /// <summary>
    /// Replaces the pending step, so at most one timer of this zone waits at a time.
    /// </summary>
    private void Schedule(Action step, float seconds)
    {
        KillTween();
        Tweens.After(seconds, step).Unscaled().Tag(this);
    }

    /// <summary>
    /// Finds timers by their tag. The spot's own tweens do not carry this zone as tag and are
    /// stopped through ResetVisual.
    /// </summary>
    private void KillTween() => Tweens.Kill(this);
}

/*
 * Moves the list by itself, either in a jump to an item or in a snap that centres a row once
 * scrolling has slowed down. The jump methods all lead to JumpToIndex, which works out a target
 * offset and sets it at once or tweens to it. TrySnapToCenter runs after each frame and starts a
 * tween only when none is running. Both kinds go through TweenOffset and share _scrollTweener, and
 * FollowOffset keeps the rows in step with the offset.
 */
namespace Velk.Bindings;

public partial class VirtualRecycleViewAdapter<TModel, TView>
{
    private const float DefaultJumpSeconds = 0.3f;
    private const float SnapBelowSpeed = 100;
    private const float SnappedDistance = 1;
    private const float ShortestSnapSeconds = 0.1f;
    private const float LongestSnapSeconds = 0.5f;

    /// <summary>The one snap or jump that is running.</summary>
    private Tween? _scrollTweener;

    /// <summary>Scrolls to an item, at once when the duration is not positive. It takes over from any snap or jump.</summary>
    /// <param name="normalizedViewportPos">0 puts the row at the viewport's start, 0.5 at its centre and 1 at its end.</param>
    public void JumpToIndex(int index, float duration, Ease ease = Ease.OutSine, float normalizedViewportPos = 0)
    {
        if (!CanShowItems)
        {
            return;
        }

        _scrollTweener?.Kill();
        // MaxOffset depends on the content's size, so that must match the current count before the
        // target is clamped. For an infinite list UpdateContentSize returns before its own layout
        // pass, which the next line makes up for.
        UpdateContentSize();
        Canvas.UpdateLayout();
        float rowStart = Math.Clamp(index, 0, GetCount() - 1) * ItemFullSize();
        // With a pitch of 110, rows of 100 and a viewport of 500, centring item 10 gives 1100 -
        // 0.5 * 400 = 900. Near the ends the clamp wins, and the row stands off the place asked
        // for.
        float target = WithinContent(rowStart - (Maths.Clamp01(normalizedViewportPos) * Math.Max(0, ViewLength - ItemSize)));
        if (duration > 0)
        {
            StartJump(target, duration, ease);
        }
        else
        {
            Offset = target;
            FollowOffset();
        }
    }

    public void JumpTo(
        int index, JumpPosition position = JumpPosition.Top, float duration = DefaultJumpSeconds, Ease ease = Ease.OutSine) =>
        JumpToIndex(index, duration, ease, position switch { JumpPosition.Top => 0, JumpPosition.Center => 0.5f, _ => 1 });

    public void JumpTo(int index, float duration, float normalizedViewportPos, Ease ease = Ease.OutSine) =>
        JumpToIndex(index, duration, ease, normalizedViewportPos);

    public void JumpToStart(float duration = DefaultJumpSeconds, Ease ease = Ease.OutSine, JumpPosition pos = JumpPosition.Top) =>
        JumpTo(0, pos, duration, ease);

    public void JumpToMiddle(float duration = DefaultJumpSeconds, Ease ease = Ease.OutSine, JumpPosition pos = JumpPosition.Top) =>
        JumpTo(GetCount() / 2, pos, duration, ease);

    /// <summary>
    /// An empty list gives index -1 here, but JumpToIndex returns before using it.
    /// </summary>
    public void JumpToEnd(float duration = DefaultJumpSeconds, Ease ease = Ease.OutSine, JumpPosition pos = JumpPosition.Top) =>
        JumpTo(GetCount() - 1, pos, duration, ease);

    /// <summary>Jumps to a key of a dictionary source. Does nothing for an unknown key or another kind of source.</summary>
    public void JumpToKey<TKey>(
        TKey key, float duration = DefaultJumpSeconds, JumpPosition pos = JumpPosition.Top, Ease ease = Ease.OutSine)
    {
        // The lookup gives null without a dictionary source and -1 for an unknown key, and the
        // pattern rejects both.
        if (_dictKeyOrder?.IndexOf(key) is >= 0 and int index)
        {
            JumpTo(index, pos, duration, ease);
        }
    }

    /// <summary>Whether the last visible row has reached a share of the items, from 0 to 1.</summary>
    public bool IsNearEnd(float thresholdPercent = 0.8f)
    {
        if (!CanShowItems)
        {
            return false;
        }

        int first = Maths.FloorToInt(WithinContent(Offset) / ItemFullSize());
        int visible = Maths.CeilToInt(ViewLength / ItemFullSize());
        // With 100 items, a pitch of 110 and a viewport of 500, 5 rows count as visible and the
        // threshold is item 79, so this turns true when the first row is 75, at offset 8250.
        return first + visible - 1 >= Maths.FloorToInt((GetCount() - 1) * thresholdPercent);
    }

    private void StartJump(float target, float duration, Ease ease)
    {
        var jump = TweenOffset(target, duration, ease).Unscaled(JumpUseUnscaledTime);
        if (DisableInputDuringJump)
        {
            Enabled = false;
            ScrollRect.StopMovement();
            // The component stays disabled until the jump's tween is killed. Meanwhile the rows
            // still follow, because the tween itself calls FollowOffset.
            jump.OnKill(() => Enabled = true);
        }
    }

    private void TrySnapToCenter()
    {
        // A missing drag state counts as not dragging.
        bool isSettling = _scrollDragState is not { IsDragging: true } && ScrollRect.Velocity.Length() < SnapBelowSpeed;
        if (!EnableSnap || !isSettling || _scrollTweener is not null || !CanShowItems)
        {
            return;
        }

        float target = SnapOffset();
        float distance = Math.Abs(Offset - target);
        // Within this distance the row counts as centred. Without the tolerance, a tiny rounding
        // error could start a new tween again and again.
        if (distance > SnappedDistance)
        {
            ScrollRect.StopMovement();
            // SnapSpeed is in pitches per second. At 0.25 and a pitch of 110, a distance of 11
            // takes 0.4 s, while 55 would take 2 s and is cut to 0.5.
            float seconds = Math.Clamp(distance / (ItemFullSize() * SnapSpeed), ShortestSnapSeconds, LongestSnapSeconds);
            TweenOffset(target, seconds, Ease.OutSine);
        }
    }

    /// <summary>The offset that centres the row on which the list is to settle.</summary>
    private float SnapOffset()
    {
        float pitch = ItemFullSize();
        float roomBeforeRow = (ViewLength / 2) - (pitch / 2);
        // With a pitch of 110 and a viewport of 500 the room is 195, so offset 280 gives 475 /
        // 110, which rounds to slot 4. Without a flick step the target is 440 - 195 = 245.
        int nearest = WithinSlots(Maths.RoundToInt((Offset + roomBeforeRow) / pitch));
        float target = (WithinSlots(nearest + FlickStep()) * pitch) - roomBeforeRow;
        // The first rows of a finite list cannot reach the centre: slot 0 would need offset -195
        // in that example, so the clamp lets it rest at 0.
        return IsInfinite ? target : WithinContent(target);

        int WithinSlots(int slot) => IsInfinite ? slot : Math.Clamp(slot, 0, GetCount() - 1);
    }

    private int FlickStep() => ScrollRect.Velocity.Length() <= ThresholdSpeedToSnap ? 0 : SnapTarget switch
    {
        SnapTargetType.Previous => -1,
        SnapTargetType.Next => 1,
        _ => Along(ScrollRect.Velocity) > 0 ? -1 : 1,
    };

    /// <summary>
    /// Clearing the field on kill is what lets TrySnapToCenter start another snap, since it does
    /// nothing while a tween is held.
    /// </summary>
    private Tween TweenOffset(float target, float duration, Ease ease) =>
        _scrollTweener = Tweens.To(() => Offset, offset => Offset = offset, target, duration)
            .For(this).Ease(ease).OnUpdate(FollowOffset).OnKill(() => _scrollTweener = null);
}

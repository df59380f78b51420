/// <summary>
/// Fades a thing that moves about, as an animal does, while it is drawn in front of the avatar and hides most of its figure or of
/// its body, alone or with others of its kind, as the scenery fades where it would hide it. Only its pictures fade: its name and
/// its bubble stay whole, to be read, though the name hides the avatar as much as the pictures do.
/// </summary>
/// <remarks>
/// A thing that moves has no places behind it to find beforehand, so it asks after every frame. That stays cheap: a thing that is
/// carried, sorted behind the avatar or drawn away from its figure is ruled out at once, and the ink of the rest is read only
/// until the answer is plain.
/// </remarks>
public sealed class GivesWayToAvatar : Component
{
    /// <summary>
    /// The share of the avatar's figure, and of its body below the head, that must show past such things; where less does, those
    /// over it fade. The head is the larger part of every costume, so the whole alone would let a thing hide all below the chin.
    /// </summary>
    public const float LeastShowing = 0.5f;

    /// <summary>It comes back only once this much would show, so that a breath at the edge does not make it flicker.</summary>
    private const float ShowingAgain = 0.6f;

    /// <summary>
    /// Longer than a hop, so that only a thing that stays over the avatar fades, and only one that stays off it comes back; a
    /// thing taken up or looked at comes back at once.
    /// </summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// How far, in units, the thing and the avatar must move apart or together for an answer to count as new. Breathing, hops and
    /// songs move only the pictures, so the time that the answer has wanted a change is kept through them, and a thing whose
    /// breath rocks the answer still settles.
    /// </summary>
    private const float RealMove = 0.1f;

    /// <summary>Every one enabled, so that those that hide the avatar together are measured together.</summary>
    private static readonly List<GivesWayToAvatar> Standing = [];

    /// <summary>The ink over the figure of every one of them, gathered again by each that asks.</summary>
    private static readonly List<PictureInk> Inks = [];

    private static readonly List<Rect> Letters = [];

    private bool _isFaded;
    private float _unsettled;

    /// <summary>Where the thing stood from the avatar when its answer last began to want a change.</summary>
    private Vector2 _unsettledAt;

    static GivesWayToAvatar() => ProcessState.OnReset(Standing.Clear);

    public required SpriteRenderer[] Pictures { get; init; }

    /// <summary>What it writes over itself that stays whole and stays put, as its name; counted among what hides the avatar.</summary>
    public WorldText[] Words { get; init; } = [];

    /// <summary>While this holds, as while a screen of its own shows the thing, it stays whole.</summary>
    public Func<bool>? IsLookedAt { get; init; }

    protected override void OnEnabled() => Standing.Add(this);

    protected override void OnDisabled() => Standing.Remove(this);

    protected override void OnAfterFrame()
    {
        if (IsLookedAt?.Invoke() == true || !Player.HasInstance || Transform.IsChildOf(Player.Instance.Transform))
        {
            _unsettled = 0f;
            if (_isFaded)
            {
                FadeTo(false);
            }

            return;
        }

        bool hides = Hides(Player.Instance, _isFaded ? ShowingAgain : LeastShowing);
        Settle(hides, Transform.Position.XY - Player.Instance.Transform.Position.XY);
        if (_unsettled >= SettleSeconds)
        {
            FadeTo(hides);
        }
    }

    /// <summary>
    /// Counts the time for which the answer has wanted a change since the thing or the avatar last moved. An answer that agrees
    /// with the fading forgets that time only after a real move; one that wavers while both stand still keeps it.
    /// </summary>
    private void Settle(bool hides, Vector2 fromAvatar)
    {
        bool hasMoved = Vector2.Distance(fromAvatar, _unsettledAt) > RealMove;
        if (hides == _isFaded)
        {
            _unsettled = hasMoved ? 0f : _unsettled;
            return;
        }

        if (_unsettled == 0f || hasMoved)
        {
            (_unsettled, _unsettledAt) = (0f, fromAvatar);
        }

        _unsettled += Time.Delta;
    }

    private void FadeTo(bool isFaded)
    {
        (_isFaded, _unsettled) = (isFaded, 0f);
        foreach (var picture in Pictures)
        {
            SeeThrough.FadeTo(picture, isFaded ? SeeThrough.FadedAlpha : 1f);
        }
    }

    /// <summary>
    /// Whether the thing covers some of the avatar's figure, as it is drawn now, and less than that share of the figure, or of its
    /// body, shows past the thing and the others in front of the avatar.
    /// </summary>
    private bool Hides(Player avatar, float leastShowing)
    {
        var (points, ofBody, onBody, bounds) = AvatarFigure.Of(avatar);
        var toWorld = AvatarFigure.ToWorld(avatar);
        var figure = bounds.Transformed(toWorld);
        Inks.Clear();
        if (!AddInkOver(avatar, figure))
        {
            return false;
        }

        int own = Inks.Count;
        foreach (var other in Standing)
        {
            if (other != this)
            {
                other.AddInkOver(avatar, figure);
            }
        }

        int enoughShowing = (int)MathF.Ceiling(points.Length * leastShowing);
        int enoughOfBody = (int)MathF.Ceiling(onBody * leastShowing);
        var (showing, showingOfBody, coversSome) = (0, 0, false);
        for (int index = 0; index < points.Length; index++)
        {
            var drawn = Vector2.Transform(points[index], toWorld);
            bool isCoveredByIt = IsCovered(drawn, 0, own);
            if (isCoveredByIt || IsCovered(drawn, own, Inks.Count))
            {
                coversSome |= isCoveredByIt;
                continue;
            }

            showing++;
            showingOfBody += ofBody[index] ? 1 : 0;
            if (showing >= enoughShowing && showingOfBody >= enoughOfBody)
            {
                return false;
            }
        }

        return coversSome;
    }

    /// <summary>Whether one of the inks gathered, from the first to before the last index, covers the point.</summary>
    private static bool IsCovered(Vector2 point, int first, int end)
    {
        for (int index = first; index < end; index++)
        {
            if (Inks[index].Covers(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Adds the ink of the pictures and the letters drawn over the figure's bounds in front of the avatar, and tells whether there
    /// was any.
    /// </summary>
    private bool AddInkOver(Player avatar, Rect figure)
    {
        if (Transform.IsChildOf(avatar.Transform) || OrderAmongAll() < avatar.PlayerSoft)
        {
            return false;
        }

        int before = Inks.Count;
        foreach (var picture in Pictures)
        {
            if (picture is { Enabled: true, Sprite: { } sprite, Object.IsActiveInHierarchy: true }
                && PictureInk.Drawn(picture, sprite.Bounds).Overlaps(figure))
            {
                Inks.Add(PictureInk.Of(picture));
            }
        }

        foreach (var words in Words)
        {
            if (words is { Enabled: true, Color.A: > 0, Object.IsActiveInHierarchy: true } && words.Bounds.Overlaps(figure))
            {
                Letters.Clear();
                words.AddLetterInk(Letters);
                foreach (var letter in Letters)
                {
                    if (letter.Overlaps(figure))
                    {
                        Inks.Add(PictureInk.Of(letter));
                    }
                }
            }
        }

        return Inks.Count > before;
    }

    /// <summary>The order by which the thing is sorted among all that stands: that of its outermost group.</summary>
    private int OrderAmongAll()
    {
        int order = Pictures.Length > 0 ? Pictures[0].SortingOrder : 0;
        for (var holder = Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<SortingGroup>() is { Enabled: true } group)
            {
                order = group.SortingOrder;
            }
        }

        return order;
    }
}

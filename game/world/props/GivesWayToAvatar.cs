/// <summary>
/// Fades a thing that moves about, as an animal does, while it is drawn in front of the avatar and hides most of its figure, as
/// the scenery fades where it would hide it. Only its pictures fade: its name and its bubble stay whole, to be read.
/// </summary>
/// <remarks>
/// A thing that moves has no places behind it to find beforehand, so it asks after every frame. That stays cheap: a thing that is
/// carried, sorted behind the avatar or drawn away from its figure is ruled out at once, and the ink of the rest is read only
/// until the answer is plain.
/// </remarks>
public sealed class GivesWayToAvatar : Component
{
    /// <summary>The share of the avatar's figure that must show past the thing; where less does, it fades.</summary>
    public const float LeastShowing = 0.5f;

    /// <summary>It comes back only once this much would show, so that a breath at the edge does not make it flicker.</summary>
    private const float ShowingAgain = 0.6f;

    private readonly List<PictureInk> _inks = [];
    private bool _isFaded;

    public required SpriteRenderer[] Pictures { get; init; }

    /// <summary>While this holds, as while a screen of its own shows the thing, it stays whole.</summary>
    public Func<bool>? IsLookedAt { get; init; }

    protected override void OnAfterFrame()
    {
        bool fades = IsLookedAt?.Invoke() != true && Player.HasInstance
            && Hides(Player.Instance, _isFaded ? ShowingAgain : LeastShowing);
        if (fades == _isFaded)
        {
            return;
        }

        _isFaded = fades;
        foreach (var picture in Pictures)
        {
            SeeThrough.FadeTo(picture, fades ? SeeThrough.FadedAlpha : 1f);
        }
    }

    /// <summary>Whether less than that share of the avatar's figure, as it is drawn now, shows past the thing.</summary>
    private bool Hides(Player avatar, float leastShowing)
    {
        if (Transform.IsChildOf(avatar.Transform) || OrderAmongAll() < avatar.PlayerSoft)
        {
            return false;
        }

        var (points, bounds) = AvatarFigure.Of(avatar);
        var toWorld = AvatarFigure.ToWorld(avatar);
        if (!FindInkOver(bounds.Transformed(toWorld)))
        {
            return false;
        }

        int enoughShowing = (int)MathF.Ceiling(points.Length * leastShowing);
        int mostHidden = points.Length - enoughShowing;
        var (showing, hidden) = (0, 0);
        foreach (var point in points)
        {
            if (!Covers(Vector2.Transform(point, toWorld)))
            {
                if (++showing >= enoughShowing)
                {
                    return false;
                }
            }
            else if (++hidden > mostHidden)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Reads the ink of the pictures drawn over the figure's bounds, when there are any.</summary>
    private bool FindInkOver(Rect figure)
    {
        _inks.Clear();
        foreach (var picture in Pictures)
        {
            if (picture is { Enabled: true, Sprite: { } sprite, Object.IsActiveInHierarchy: true }
                && PictureInk.Drawn(picture, sprite.Bounds).Overlaps(figure))
            {
                _inks.Add(PictureInk.Of(picture));
            }
        }

        return _inks.Count > 0;
    }

    private bool Covers(Vector2 point)
    {
        foreach (var ink in _inks)
        {
            if (ink.Covers(point))
            {
                return true;
            }
        }

        return false;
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

/// <summary>
/// Where one picture hides what lies behind it, as it stands now. Without a sprite, as for a letter, all of its bounds do.
/// </summary>
public readonly record struct PictureInk(Sprite? Sprite, Matrix3x2 ToPicture, bool IsMirrored, Rect Bounds)
{
    public static PictureInk Of(SpriteRenderer picture)
    {
        Matrix3x2.Invert(picture.Transform.LocalToWorld2D, out var toPicture);
        return new(picture.Sprite!, toPicture, picture.FlipX, Drawn(picture, picture.Sprite!.InkBounds));
    }

    public static PictureInk Of(Rect letter) => new(null, Matrix3x2.Identity, false, letter);

    /// <summary>A rectangle of a picture, about its pivot, where it is drawn in the world.</summary>
    public static Rect Drawn(SpriteRenderer picture, Rect rect)
    {
        var mirrored = picture.FlipX ? Rect.FromCorners(new(-rect.Left, rect.Bottom), new(-rect.Right, rect.Top)) : rect;
        return mirrored.Transformed(picture.Transform.LocalToWorld2D);
    }

    public static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public bool Covers(Vector2 point)
    {
        if (!Bounds.Contains(point))
        {
            return false;
        }

        if (Sprite is null)
        {
            return true;
        }

        var local = Vector2.Transform(point, ToPicture);
        return Sprite.IsOpaqueAt(IsMirrored ? local with { X = -local.X } : local);
    }
}

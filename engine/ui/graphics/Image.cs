namespace Engine;

/// <summary>
/// Shows a sprite, tinted by its colour, or the plain colour when there is none. A sprite with slices keeps its borders.
/// </summary>
public class Image : Graphic
{
    private const float TopDegrees = 90;
    private const float FullTurn = 360;

    /// <summary>Less than half a pixel, which is not enough to leave one unpainted.</summary>
    private const float RoundingSlack = 0.25f;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds the corners of a plain colour.</summary>
    public float CornerRadius { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1, when it has a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>On a screen canvas, whether it is an upright, opaque colour that reaches every corner.</summary>
    internal bool HidesScreen => this is { Sprite: null, Alpha: >= 1, CornerRadius: 0, Fill: FillMethod.None }
        && Transform.LocalToWorld2D is { M12: 0, M21: 0 } matrix
        && RectTransform.Rect.Transformed(matrix).Grown(RoundingSlack) is var area
        && area.Contains(Vector2.Zero) && area.Contains(Screen.Size);

    protected internal override void Draw(Painter painter, Color color)
    {
        var rect = DrawnRect();
        var matrix = Transform.LocalToWorld2D;
        if (Fill == FillMethod.None || FillAmount >= 1)
        {
            DrawWhole(painter, rect, matrix, color);
        }
        else if (Fill is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            var sweep = FillAmount * (Fill == FillMethod.Clockwise ? -FullTurn : FullTurn);
            painter.DrawRadial(Sprite, rect, TopDegrees, sweep, matrix, color);
        }
        else if (FillAmount > 0)
        {
            painter.PushClip(FilledPart(rect), matrix);
            DrawWhole(painter, rect, matrix, color);
            painter.PopClip();
        }
    }

    private void DrawWhole(Painter painter, Rect rect, in Matrix3x2 matrix, Color color)
    {
        if (Sprite is not null)
        {
            painter.DrawSliced(Sprite, rect, matrix, color, BorderScale);
        }
        else if (CornerRadius > 0)
        {
            painter.FillRoundedRect(rect, Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2), matrix, color);
        }
        else
        {
            painter.FillRect(rect, matrix, color);
        }
    }

    private Rect DrawnRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite is null)
        {
            return rect;
        }

        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return Rect.FromCenter(rect.Center, size);
    }

    private Rect FilledPart(Rect rect)
    {
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        return Fill switch
        {
            FillMethod.LeftToRight => rect with { Width = width },
            FillMethod.RightToLeft => rect with { X = rect.Right - width, Width = width },
            FillMethod.BottomToTop => rect with { Height = height },
            _ => rect with { Y = rect.Top - height, Height = height },
        };
    }
}

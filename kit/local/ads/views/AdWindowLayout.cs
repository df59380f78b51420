/*
 * Builds the window of a windowed ad: a clickable root, an outlined face, the card's picture and
 * words, the "Ad" mark and, for callers that pass onClose, a close button. Everything on the face
 * is placed in fixed design units, for a strip or a box, and the AdWindowFitter added at the end
 * scales the whole to the shape's real size. Callers hold the returned object and hand it to Close
 * before they draw again. AdPageLayout borrows CloseButton for its pages.
 */
using Zembra.Data;

/// <summary>Draws a card as a windowed ad: a strip when it is flat, and else a box.</summary>
internal static class AdWindowLayout
{
    private const float Outline = 4f;
    private const float Radius = 22f;

    /// <summary>A strip lower than this, in dp, has room for its headline only.</summary>
    private const float LowestFullStrip = 60f;

    /// <summary>
    /// Room in design units, not the final size. A strip of 320×50 dp at 1.25 units to a dp is
    /// 400×62.5, so the fitter scales the layout by 0.625; a box of 300×250 dp comes out at a scale
    /// of 1.
    /// </summary>
    private static readonly Vector2 StripSize = new(640, 100);
    private static readonly Vector2 BoxSize = new(375, 312);

    /// <param name="onClose">When given, the ad has a close control.</param>
    public static SceneObject Open(
        Canvas layer, string name, LocalAdCard card, AdWindowShape shape, AdWindowStyle style, Action onClick, Action? onClose)
    {
        var window = layer.Object.AddUiChild(name).Anchor(shape.Anchor);
        window.Add(new Button()).Clicked += onClick;
        window.Add(new HitArea());
        // The face lies 4 units inside the outline and its radius is smaller by as much, 18
        // against 22, which keeps the border even round the corners.
        var face = window.AddUiChild("Outline").Stretch(2).Fill(AdSkin.Ink, Radius).Object
            .AddUiChild("Face").Stretch(Outline).Fill(style.Background ?? card.BackgroundColor, Radius - Outline).Object;
        if (shape.IsStrip)
        {
            // A height of 50 leaves the headline alone, and 90 adds the body. A height of 0 or
            // less means an adaptive banner, which gets the body as well.
            DrawStrip(face, card, style, hasBody: shape.SizeDp.Y is <= 0 or >= LowestFullStrip);
        }
        else
        {
            DrawBox(face, card, style);
        }

        DrawMark(face, style);
        if (onClose is not null)
        {
            // Neither corner is the mark's default, the top right, so the two do not overlap
            // unless a style moves the mark.
            var corner = shape.IsStrip ? Anchor.BottomRight : Anchor.TopLeft;
            CloseButton(InCorner(face.AddUiChild("CloseAd"), corner, new Vector2(50, 50), 3)).Clicked += onClose;
        }

        window.Add(new AdWindowFitter(layer, shape, shape.IsStrip ? StripSize : BoxSize));
        return window;
    }

    /// <summary>Takes an ad off the screen at once.</summary>
    public static void Close(ref SceneObject? view)
    {
        // A view that is null or already destroyed is accepted, so callers need not check. Hiding
        // it before Destroy takes it off the screen without waiting for the destruction.
        if (view.IsAlive())
        {
            view.SetActive(false);
            view.Destroy();
        }

        view = null;
    }

    public static Button CloseButton(SceneObject target)
    {
        // The border shrinks with buttons under 100 units: 50 gives 0.5, and 104 stays at 1. The
        // target must have its size before this call.
        target.Piece("button_round", AdSkin.Coral).BorderScale = MathF.Min(1f, target.RectTransform.Size.X / 100f);
        target.AddUiChild("Icon").Stretch().Anchors(new Vector2(0.25f, 0.29f), new Vector2(0.75f, 0.79f)).Picture("icons/close");
        return target.Pressable();
    }

    private static void DrawStrip(SceneObject face, LocalAdCard card, AdWindowStyle style, bool hasBody)
    {
        DrawPicture(face.AddUiChild("Picture").Anchor(Anchor.Left).At(8, 0).Size(82, 82), card);
        var headline = face.AddUiChild("Headline").At(0, hasBody ? 17 : 0).Size(0, hasBody ? 42 : 80).StretchWidth(102, 64);
        Write(headline, card.Headline, hasBody ? 30 : 36, TextAlignment.Left, style.Headline);
        if (hasBody)
        {
            var body = face.AddUiChild("Body").At(0, -19).Size(0, 34).StretchWidth(102, 60);
            Write(body, card.Body, 22, TextAlignment.Left, style.Body, isQuiet: true);
        }
    }

    private static void DrawBox(SceneObject face, LocalAdCard card, AdWindowStyle style)
    {
        DrawPicture(face.AddUiChild("Picture").At(0, 54).Size(170, 170), card);
        var headline = face.AddUiChild("Headline").At(0, -56).Size(0, 44).StretchWidth(10, 10);
        Write(headline, card.Headline, 29, TextAlignment.Center, style.Headline);
        var body = face.AddUiChild("Body").At(0, -108).Size(0, 64).StretchWidth(30, 30);
        Write(body, card.Body, 22, TextAlignment.Center, style.Body, isQuiet: true);
    }

    private static void DrawPicture(SceneObject place, LocalAdCard card)
    {
        place.Picture("ui/circle", Color.White.WithAlpha(0.65f));
        // The inset is a twentieth of the width, 4.1 for a picture of 82, so the place must be
        // sized first.
        place.AddUiChild("Art").Stretch(place.RectTransform.Size.X * 0.05f).Picture(card.Picture);
    }

    private static void DrawMark(SceneObject face, AdWindowStyle style)
    {
        var mark = InCorner(face.AddUiChild("Mark"), style.MarkCorner, new Vector2(48, 28), 5).Fill(AdSkin.Ink, 13).Object;
        var word = Write(mark.AddUiChild("Word").Stretch(0, -4), "Ad", 21, TextAlignment.Center, style.Mark);
        // The mark lies on ink, so without a visible colour from the style it is set to cream, not
        // left with the colour that Write gives.
        word.Color = style.Mark is { TextColor.A: > 0 } ? word.Color : AdSkin.Cream;
    }

    private static SceneObject InCorner(SceneObject target, Anchor corner, Vector2 size, float margin)
    {
        // Moves the centre inwards from the corner by half the size plus the margin. For 48×28 and
        // a margin of 5 that is (29, 19); the top right corner, (1, 1), turns it into (-29, -19),
        // and the bottom left, (0, 0), keeps it positive.
        var centre = (size / 2 + new Vector2(margin)) * (Vector2.One - 2 * (Vector2)corner);
        return target.Anchors(corner, corner).At(centre.X, centre.Y).Size(size.X, size.Y);
    }

    /// <summary>
    /// What a style leaves at zero stays as the card has it. There is one typeface, so only bold makes a difference.
    /// </summary>
    private static Label Write(
        SceneObject place, string text, float size, TextAlignment alignment, NativeTemplateTextStyle? style, bool isQuiet = false)
    {
        if (style is { BackgroundColor.A: > 0 })
        {
            // The fill takes the place itself, so the text moves to a child stretched over it.
            place = place.Fill(style.BackgroundColor, 8).Object.AddUiChild("Text").Stretch();
        }

        // A style's size is in dp: 16 becomes 20 units, which the fitter then scales with the
        // rest.
        float fontSize = style is { FontSize: > 0 } ? style.FontSize * LocalAdStage.UnitsPerDp : size;
        var label = place.Text(text, fontSize, alignment, style is { TextColor.A: > 0 } ? style.TextColor : null);
        // Once a style is given, it alone decides the weight, and isQuiet counts only without one.
        label.Weight = (style is null ? !isQuiet : style.Style == AdFontStyle.Bold) ? FontWeight.ExtraBold : FontWeight.SemiBold;
        return label;
    }
}

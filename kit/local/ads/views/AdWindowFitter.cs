/// <summary>Keeps a windowed ad at its size and place, and on the screen, while the game's window changes.</summary>
/// <param name="designSize">The least room that the ad's layout needs; the ad is scaled so that it has that.</param>
internal sealed class AdWindowFitter(Canvas layer, AdWindowShape shape, Vector2 designSize) : UiComponent
{
    protected override void OnEnabled() => Fit();

    protected override void OnAfterFrame() => Fit();

    private void Fit()
    {
        var room = layer.RectTransform.Size;
        float trueUnitsPerDp = SdkScreenUtils.PixelsPerDp / layer.ScaleFactor;
        float unitsPerDp = shape.IsTrueSize ? trueUnitsPerDp : LocalAdStage.UnitsPerDp;
        var size = Vector2.Min(room, new Vector2(
            shape.SizeDp.X > 0 ? shape.SizeDp.X * unitsPerDp : room.X,
            (shape.SizeDp.Y > 0 ? shape.SizeDp.Y : SdkAndroidPlugin.GetAdmobAdaptiveBannerHeight(0)) * unitsPerDp));
        float scale = MathF.Min(size.X / designSize.X, size.Y / designSize.Y);
        RectTransform.Size = size / scale;
        Transform.LocalScale = new Vector3(scale);
        if (shape.CornerDp is { } cornerDp)
        {
            // The corner is in the network's dp, which are the kit's.
            var corner = Vector2.Clamp(cornerDp * trueUnitsPerDp, Vector2.Zero, room - size);
            RectTransform.AnchoredPosition = new Vector2(corner.X, -corner.Y);
        }
    }
}

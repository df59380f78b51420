/// <summary>Scales a picture, keeping its shape, so that it just covers its parent.</summary>
public sealed class CoverParent : Component
{
    protected override void OnAfterFrame()
    {
        var needed = Object.Parent!.RectTransform.Size / Object.RectTransform.Size;
        Object.Scaled(MathF.Max(needed.X, needed.Y));
    }
}

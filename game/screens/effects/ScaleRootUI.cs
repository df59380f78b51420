/// <summary>Shrinks a part of the UI on a screen that is at least twice as tall as it is wide.</summary>
public sealed class ScaleRootUI : Component
{
    private const int TallRatio = 2;

    public float scale = 0.8f;

    protected override void OnStarted()
    {
        if (Screen.Width > 0 && Screen.Height / Screen.Width >= TallRatio)
        {
            Transform.LocalScale = new Vector3(scale);
        }
    }
}

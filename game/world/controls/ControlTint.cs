/// <summary>How a control shows that it has something to act on. It takes presses either way.</summary>
public static class ControlTint
{
    public static readonly Color Active = Palette.Yellow;

    public static void Apply(Image[] images, bool isActive)
    {
        foreach (var image in images)
        {
            image.Color = isActive ? Active : Color.White;
        }
    }
}

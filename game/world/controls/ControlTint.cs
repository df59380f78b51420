/// <summary>How a control shows that it has something to act on. It takes presses either way.</summary>
public static class ControlTint
{
    public static readonly Color Active = Color.FromBytes(254, 211, 58);

    public static void Apply(Image[] images, bool isActive)
    {
        foreach (var image in images)
        {
            image.Color = isActive ? Active : Color.White;
        }
    }
}

namespace Engine;

/// <summary>A window that only remembers what it is told.</summary>
public sealed class HeadlessWindow : IWindow
{
    public Resolution Size { get; private set; } = new(1280, 720);
    public Resolution DisplaySize { get; set; } = new(1920, 1080);
    public float Dpi { get; set; } = 160f;
    public bool IsFullScreen { get; set; }

    public void Resize(Resolution size) => Size = size;
}

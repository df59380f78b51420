namespace Engine;

public partial class HeadlessHost
{
    /// <summary>Draws the present frame into a PNG file.</summary>
    public void SaveFrame(string path)
    {
        using var frame = Renderer.Capture();
        File.WriteAllBytes(path, frame.EncodePng());
    }
}

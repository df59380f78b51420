namespace Tests.Support;

public partial class TestHost
{
    /// <summary>Draws the present frame into "artifacts/<paramref name="name"/>.png", for a person to look at.</summary>
    public void Screenshot(string name) => SaveFrame(ArtifactPath($"{name}.png"));
}

namespace Velk;

/// <summary>One scene of a request to the <see cref="DirectorManager"/>.</summary>
public sealed class DataScene(string sceneName = "", ELoadMode loadMode = ELoadMode.Single, bool autoRemove = true)
{
    public string sceneName = sceneName;
    public ELoadMode loadMode = loadMode;

    /// <summary>When false, a recorded scene of this name stays loaded while the request replaces the others.</summary>
    public bool autoRemove = autoRemove;
}

namespace Velk;

/// <summary>Keeps its object across scene loads; the copy that a second load of the scene makes removes itself.</summary>
public class DontDestroy : Component
{
    /// <summary>Whether to do so on creation. Otherwise the object is kept only when asked.</summary>
    public bool _isDontDestroyOnLoad;

    public void DontDesGOOnLoad() => DontDesMonoOnLoad(this);

    public void DontDesMonoOnLoad(Component component) => component.Object.KeepAcrossScenes();

    protected override void OnCreated()
    {
        if (!_isDontDestroyOnLoad)
        {
            return;
        }

        if (Scenes.FindAll<DontDestroy>().Count(GetType().IsInstanceOfType) > 1)
        {
            Object.Destroy();
        }
        else
        {
            DontDesGOOnLoad();
        }
    }
}

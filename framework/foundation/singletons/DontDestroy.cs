namespace Velk;

/// <summary>
/// Keeps its object across scene loads. The copy that a later load of its scene makes removes itself: a copy is an object of the
/// same name whose component is of this kind, and which is already kept. Unrelated kept objects all stay.
/// </summary>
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

        if (Scenes.FindAll<DontDestroy>().Exists(IsKeptEarlierCopy))
        {
            Object.Destroy();
        }
        else
        {
            DontDesGOOnLoad();
        }
    }

    // Counting every kept component of this kind would let one kept object remove any other, the sound module's speakers
    // included; the same name is what marks the copy of one object.
    private bool IsKeptEarlierCopy(DontDestroy other) =>
        other.Object != Object && GetType().IsInstanceOfType(other) && other.Object.Scene == Scenes.Persistent
        && other.Object.Name == Object.Name;
}

namespace Velk;

/// <summary>Sees to it, when it is created, that the loaded scenes hold exactly one <see cref="EventSystem"/>.</summary>
public sealed class EventSystemManager : Component
{
    protected override void OnCreated()
    {
        var systems = Scenes.FindAll<EventSystem>();
        if (systems.Count == 0)
        {
            new SceneObject(nameof(EventSystem)).Add<EventSystem>();
        }
        else if (systems.Count > 1)
        {
            systems[1..].ForEach(static system => system.Object.Destroy());
            MyLogger.LogWarning("There are more than one EventSystem in the scene. Destroying all except the first one.");
        }
    }
}

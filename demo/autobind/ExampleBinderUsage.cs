/*
 * Lets Binder.AutoBind fill the fields as their Bind attributes say, then hooks a log message to
 * the button it found. Two fields name methods of this class as their source, CreateLocalObject
 * and Factory.CreateSphere. Both methods reuse the object they hold, else look for one by name in
 * the scene, else make one.
 */
namespace Velk.Bindings.Example;

/// <summary>Has its fields filled by the auto-binder, from one source after another.</summary>
public class ExampleBinderUsage : Component
{
    [Bind(From.Self)]
    public Body? selfRigidbody;

    [Bind(From.Children, FindBy.Name, Name = "BB", IncludeInactive = true)]
    public Collider? childCollider;

    [Bind(From.Scene, FindBy.Tag, Tag = "Player")]
    public Transform? playerTransform;

    [Bind(From.Resources, ResourcePath = "Prefabs/Cube")]
    public Template? resourcePrefab;

    [Bind(From.StaticMethod, StaticType = typeof(Factory), MethodName = nameof(Factory.CreateSphere))]
    public SceneObject? staticCreated;

    [Bind(From.Method, MethodName = nameof(CreateLocalObject))]
    public SceneObject? instanceCreated;

    [Bind(From.Children, FindBy.Type, IncludeInactive = true)]
    public ExampleInterface? exampleInterface;

    [Bind(From.Scene, FindBy.Name, Name = "ButtonClick")]
    public Button? exampleButton;

    private const string LocalObjectName = "LocalInstanceCreated";

    /// <summary>
    /// Static, so all instances share one object; the static constructor registers the reset that
    /// forgets it.
    /// </summary>
    private static SceneObject? go;

    static ExampleBinderUsage() => ProcessState.OnReset(() => go = null);

    public void TestBind()
    {
        Binder.AutoBind(this);
        Log.Info("<color=yellow>AutoBind executed!</color>");
    }

    protected override void OnCreated()
    {
        // Must come first, because it fills exampleButton. If no button was found, BindOnClick
        // does nothing.
        Binder.AutoBind(this);
        exampleButton.BindOnClick(static () => Log.Info("<color=cyan>Button Clicked!</color>"));
    }

    private SceneObject CreateLocalObject()
    {
        // The liveness test comes first because a held reference can outlive its destroyed object.
        go = go.IsAlive() ? go : Scenes.FindObject(LocalObjectName) ?? new SceneObject(LocalObjectName);
        go.Add<BoxCollider>();
        Log.Info("[Instance Method] Created Local Object!");
        return go;
    }

    /// <summary>Hands out one sphere, which it makes when the scene has none.</summary>
    public static class Factory
    {
        private const string SphereName = "StaticGeneratedSphere";

        private static SceneObject? go;

        static Factory() => ProcessState.OnReset(() => go = null);

        public static SceneObject CreateSphere()
        {
            go = go.IsAlive() ? go : Scenes.FindObject(SphereName) ?? DemoShapes.Sphere.Instantiate();
            // A new sphere needs this name for a later FindObject to find it once the reference is
            // gone.
            go.Name = SphereName;
            Log.Info("[Static Factory] Created Sphere!");
            return go;
        }
    }
}

namespace Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];
    private Transform[]? _childSnapshot;

    /// <summary>Changes whenever any object is added, removed, re-parented, re-ordered, activated or deactivated.</summary>
    public static int HierarchyVersion { get; internal set; }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => _children.Count;

    /// <summary>The children as they are now; safe to walk while they are moved or destroyed.</summary>
    public IReadOnlyList<Transform> Children => ChildSnapshot;

    /// <summary>The place among the siblings. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Object.IsDying)
            {
                return;
            }

            LeaveSiblings();
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            SiblingsChanged();
        }
    }

    /// <summary>The scene of a transform that has no parent.</summary>
    internal Scene? RootOf { get; private set; }

    internal Transform[] ChildSnapshot => _childSnapshot ??= [.. _children];

    private List<Transform> Siblings => Parent?._children ?? RootOf!.RootTransforms;

    public Transform GetChild(int index) => _children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The child of a name, or a deeper one by names joined with slashes; active or not.</summary>
    public Transform? Find(string path) => path.Split('/')
        .Aggregate((Transform?)this, (parent, name) => parent?._children.Find(child => child.Object.Name == name));

    /// <summary>Also true for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root of its scene. Too late once destruction has begun.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDying)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsChildOf(this)))
        {
            throw new ArgumentException($"{Object.Path} cannot be put under {parent.Object.Path}.", nameof(parent));
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Object.Scene;
        LeaveSiblings();
        Place(parent, scene);
        Invalidate();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        NotifyParentChanged();
        Object.RefreshActivity();
    }

    internal void MoveToRootOf(Scene scene)
    {
        if (Object.IsDying)
        {
            return;
        }

        SetParent(null);
        LeaveSiblings();
        Place(null, scene);
    }

    internal void Place(Transform? parent, Scene? scene = null)
    {
        Parent = parent;
        RootOf = parent is null ? scene ?? Scenes.ForNewObjects : null;
        Siblings.Add(this);
        SiblingsChanged();
        OnPlaced();
    }

    internal void LeaveSiblings()
    {
        int index = Siblings.LastIndexOf(this);
        if (index >= 0)
        {
            Siblings.RemoveAt(index);
            SiblingsChanged();
        }
    }

    /// <summary>For kinds of transform that depend on their parent: it has just been set.</summary>
    protected virtual void OnPlaced() { }

    private void SiblingsChanged()
    {
        HierarchyVersion++;
        Parent?._childSnapshot = null;
    }

    private void NotifyParentChanged()
    {
        Object.Notify(Hooks.ParentChanged);
        foreach (var child in ChildSnapshot)
        {
            child.NotifyParentChanged();
        }
    }
}

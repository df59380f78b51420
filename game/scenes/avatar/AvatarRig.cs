/// <summary>The avatar's parts on their joints, facing left. <c>assets/art/avatar/README.md</c> gives the measures.</summary>
public sealed class AvatarRig
{
    /// <summary>
    /// The far arm rests at minus this angle and the near arm at plus; Idle starts from the same
    /// values.
    /// </summary>
    public const float RestingArm = 30;

    /// <summary>
    /// Ids run from 0 to 7, and a picture must exist for each, such as "items/hat_7".
    /// </summary>
    private const int ItemsOfEachKind = 8;
    private const float HipHeight = 0.5f;

    /// <summary>
    /// The next sorting order. It grows as parts are made, from 0 for the far arm to 8 for the
    /// hats, so moving a line in the constructor changes what covers what.
    /// </summary>
    private int _order;

    /// <summary>Parts are made back to front.</summary>
    public AvatarRig(SceneObject holder)
    {
        var pose = holder.AddChild("Pose");
        // Placed at the hips, so that the torso bends there. Its children are measured from this
        // point: the head's joint is 0.5 + 0.85 = 1.35 above the feet. The legs hang on the pose
        // instead and do not lean along.
        var torso = pose.AddChild("Torso").Place(0, HipHeight);
        Pose = pose.Transform;
        Torso = torso.Transform;
        FarArm = AddPart(torso.AddChild("FarArm").Place(-0.35f, 0.7f), "arm", -RestingArm);
        FarLeg = AddPart(pose.AddChild("FarLeg").Place(-0.2f, HipHeight), "leg");
        NearLeg = AddPart(pose.AddChild("NearLeg").Place(0.2f, HipHeight), "leg");
        AddPart(torso.AddChild("Body"), "body");
        Hips = AddItems(torso.AddChild("Hip").Place(0.2f, 0.3f), "hip");
        // Made after the body and before the near arm, so the rod passes between them.
        Rod = torso.AddChild("Rod").Place(-0.05f, 0.55f).AddSprite("avatar/fishing_rod", _order++);
        Rod.Color = Color.White.WithAlpha(0);
        // A child of the rod, so the tip follows its swings; it lies to the left because the
        // figure faces left.
        RodTip = Rod.Object.AddChild("Tip").Place(-2, 1.2f).Transform;
        NearArm = AddPart(torso.AddChild("NearArm").Place(0.35f, 0.7f), "arm", RestingArm);
        Head = AddPart(torso.AddChild("Head").Place(0, 0.85f), "head");
        // Under the head, so that a hat nods with it.
        Hats = AddItems(Head.Object.AddChild("Hat").Place(0, 1.45f), "hat");
    }

    /// <summary>The whole figure, about the point between its feet.</summary>
    public Transform Pose { get; }

    /// <summary>Everything above the legs, about the hips.</summary>
    public Transform Torso { get; }

    public Transform Head { get; }

    public Transform FarArm { get; }

    public Transform NearArm { get; }

    public Transform FarLeg { get; }

    public Transform NearLeg { get; }

    /// <summary>Invisible at rest; the fishing clips fade it in.</summary>
    public SpriteRenderer Rod { get; }

    public Transform RodTip { get; }

    public SceneObject[] Hips { get; }

    public SceneObject[] Hats { get; }

    private Transform AddPart(SceneObject joint, string part, float angle = 0)
    {
        joint.With(new SpriteRenderer { SortingOrder = _order++ }).Add(new SpriteResolver { Part = part });
        joint.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        return joint.Transform;
    }

    /// <summary>
    /// All items of a kind share one order and start hidden. An item's index in the array is the id
    /// in its name.
    /// </summary>
    private SceneObject[] AddItems(SceneObject place, string kind)
    {
        int order = _order++;
        var names = Enumerable.Range(0, ItemsOfEachKind).Select(id => $"{kind}_{id}");
        return [.. names.Select(name => place.AddChild(name).Hidden().AddSprite($"items/{name}", order).Object)];
    }
}

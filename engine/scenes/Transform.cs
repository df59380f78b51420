namespace Engine;

/// <summary>An object's pose: position, rotation and scale, relative to its parent. Y points up; angles are in degrees.</summary>
public partial class Transform : Component
{
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value != _localPosition)
            {
                _localPosition = value;
                Invalidate();
            }
        }
    }

    /// <summary>Reads back what was set, so an angle can be animated past a full turn.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => SetLocalRotation(Rotations.FromEuler(value), value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => SetLocalRotation(value, Rotations.ToEuler(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value != _localScale)
            {
                _localScale = value;
                Invalidate();
            }
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary>The pose as the camera sees it: <see cref="LocalToWorld"/> without depth.</summary>
    public Matrix3x2 LocalToWorld2D
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>
    /// The position in the plane in terms that outlast a change of the parent's size, for motions that return to it.
    /// </summary>
    internal virtual Vector2 PlacedPosition
    {
        get => LocalPosition.XY;
        set => LocalPosition = value.WithZ(LocalPosition.Z);
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var inParent = Parent?.InverseTransformPoint(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(_localRotation)), _localScale);
    }

    /// <summary>Marks the world pose of this object and of those below it as stale.</summary>
    protected void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }

        Object.Notify(Hooks.Moved);
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void SetLocalRotation(Quaternion rotation, Vector3 eulerAngles)
    {
        _localEulerAngles = eulerAngles;
        if (rotation != _localRotation)
        {
            _localRotation = rotation;
            Invalidate();
        }
    }
}

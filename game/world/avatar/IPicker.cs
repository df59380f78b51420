/// <summary>Whoever carries an <see cref="IPickable"/>.</summary>
public interface IPicker
{
    Transform PickableTransform { get; }

    bool CanPick(IPickable target);

    void Pick(IPickable target);

    void Drop(IPickable target, Vector3 dropPosition);
}

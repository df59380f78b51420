/// <summary>What the avatar can carry.</summary>
public interface IPickable
{
    Transform PickableTransform { get; }

    bool CanBePicked();

    void OnPicked(IPicker picker);

    void OnDropped(IPicker picker, Vector3 dropPosition);
}

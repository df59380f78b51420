/// <summary>Something that an <see cref="ObjectPool"/> lends out, and that goes back by itself.</summary>
public class ObjectPoolObj : Component
{
    private Transform? _parent;

    public void Init(Transform trans) => _parent = trans;

    public virtual void Spawn() => Object.SetActive(true);

    /// <summary>Returns to the front of the pool, where it is found first.</summary>
    public virtual void BackTrans()
    {
        Object.SetActive(false);
        if (_parent is not null)
        {
            Transform.SetParent(_parent);
        }

        Transform.SetAsFirstSibling();
        Transform.LocalPosition = Vector3.Zero;
    }
}

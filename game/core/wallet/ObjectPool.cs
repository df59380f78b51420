/// <summary>Keeps reusable objects as its children, of which the inactive ones are free. It grows by whole batches.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>Its root carries an <see cref="ObjectPoolObj"/>.</summary>
    public required Template _prefab;

    public int _count = 10;

    public ObjectPoolObj GetObj()
    {
        if (FirstFree() is null)
        {
            CreateObjs();
        }

        var taken = FirstFree()!;
        taken.Spawn();
        return taken;
    }

    protected override void OnCreated() => CreateObjs();

    private ObjectPoolObj? FirstFree() =>
        Transform.Children.FirstOrDefault(child => !child.Object.IsActiveSelf)?.Object.Get<ObjectPoolObj>();

    private void CreateObjs()
    {
        for (int i = 0; i < _count; i++)
        {
            _prefab.Instantiate(Transform, copy => copy.SetActive(false)).Get<ObjectPoolObj>()!.Init(Transform);
        }
    }
}

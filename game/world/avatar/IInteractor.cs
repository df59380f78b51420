/// <summary>Whoever uses an <see cref="IInteractable"/>.</summary>
public interface IInteractor
{
    Transform PickableTransform { get; }

    void InteractWith(IInteractable? target);
}

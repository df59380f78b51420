/// <summary>Something that the avatar can use.</summary>
public interface IInteractable
{
    /// <summary>The index of the icon that the interact button shows while this is in reach.</summary>
    int ID { get; }

    bool CanInteract(IInteractor interactor);

    void Interact(IInteractor interactor);

    /// <summary>The avatar has walked away, or its hands have become too full to use this.</summary>
    void StopInteract()
    {
    }
}

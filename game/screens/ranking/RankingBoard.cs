/// <summary>The notice board, which opens the ranking when it is tapped, used or waited at.</summary>
public sealed class RankingBoard : Component, IInteractable, IPointerDownHandler
{
    public required RankingPopup _popup;

    public int ID => 0;

    /// <summary>A visit reloads the island, so an animal has to be put down first.</summary>
    public bool CanInteract(IInteractor interactor) => interactor is not Player { isPickUp: true };

    public void Interact(IInteractor interactor) => Open();

    /// <summary>The board stands on the island from its loading on, ahead of any opening of the ranking.</summary>
    protected override void OnStarted() => FakeRankingBuilder.PrepareAhead();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (CanInteract(Player.Instance))
        {
            Open();
        }
    }

    /// <summary>The avatar's wait may run out after a tap has opened it, and showing it again would redraw the list.</summary>
    private void Open()
    {
        if (!_popup.Object.IsActiveSelf)
        {
            _popup.Show();
        }
    }
}

/*
 * Ties one animal to a place in the world and keeps its touch area, drawing order and parent in
 * step with what happens to it. SetCurrentAnimalPrefab fills or empties the slot, and HoldsAnimal
 * guards the actions that need an animal. Carrying runs from OnPicked, which hands the slot to the
 * player, to OnDropped, which puts it back under the parent remembered in OnCreated. Dragging runs
 * from SetPickState to SetUnpickState and suspends the sorting that OnAfterFrame otherwise renews
 * from the slot's height.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// The slot of one animal, and what the avatar deals with: it is carried, poked and asked. The animal's object is its child,
/// so moving the slot moves the animal.
/// </summary>
public sealed partial class AnimalPos : Component, IPointerDownHandler, IPickable, IInteractable, IInformation
{
    private const int PokeIcon = 1;
    private const int DraggedOrder = SortOrder.Labels - 1;
    private const float LiftHeight = 0.5f;

    public SortingGroup? _sortingGroup;
    public Transform? _sortPivot;
    public int _orderMultiplier = SortOrder.StepsPerUnit;
    public int _offset;

    /// <summary>
    /// What the avatar touches. It is off while the slot is empty, or leaving it would cancel whatever else is in reach.
    /// </summary>
    public Collider? _reach;

    private AnimalPrefab? _currentAnimalPrefab;
    private int _currentSortingOrder;
    private bool _isPicked;
    private Transform? defaultParent;

    /// <summary>
    /// An empty slot reports Dune, so check for an animal before relying on this value.
    /// </summary>
    public AnimalLandType LandType => HoldsAnimal ? _currentAnimalPrefab.Land : AnimalLandType.Dune;
    public Transform PickableTransform => Transform;
    public int ID => PokeIcon;

    [MemberNotNullWhen(true, nameof(_currentAnimalPrefab))]
    private bool HoldsAnimal => _currentAnimalPrefab.IsAlive();

    /// <summary>
    /// Being carried is read from the parent alone, so code that reparents the slot for another
    /// reason would also block poking.
    /// </summary>
    private bool IsCarried => Transform.Parent != defaultParent;

    public void SetCurrentAnimalPrefab(AnimalPrefab? animalPrefab)
    {
        _currentAnimalPrefab = animalPrefab;
        // Follows the assignment because HoldsAnimal reads the new value.
        _reach?.Enabled = HoldsAnimal;
    }

    public bool IsRightArea() => HoldsAnimal && _currentAnimalPrefab.IsCorrectLand();

    public int GetCurrentSortingOrder() => _currentSortingOrder;

    /// <summary>
    /// The order given to the group lasts only until the next refresh, while the name keeps its own
    /// until it is set again.
    /// </summary>
    public void SetCurrentSortingOrder(int sortingOrder)
    {
        ApplySortingOrder(sortingOrder);
        SetNameOrder(sortingOrder);
    }

    public void RefreshSortingOrder()
    {
        if (_sortingGroup.IsAlive())
        {
            float height = (_sortPivot.IsAlive() ? _sortPivot : Transform).Position.Y;
            // Lower on the map means a higher order, hence in front. With a multiplier of 100 and
            // no offset, height 1.5 gives -150 and height -2 gives 200.
            ApplySortingOrder(_offset + Maths.RoundToInt(-height * _orderMultiplier));
        }
    }

    public bool IsPickable() => HoldsAnimal;

    public bool CanBePicked() => HoldsAnimal;

    public void OnPicked(IPicker picker)
    {
        var sad = GameDataBase.Instance.GetSpriteForEmoji(EmojiDataBase.ESpriteEmojiType.Sad);
        // A push still running would go on moving the slot after the player has taken it.
        StopKnockback();
        picker.PickableTransform.Get<Player>()?.PickUpAnimal(this);
        // Comes after PickUpAnimal so that the lift is added to the position the player gave the
        // slot. The emoji below starts from the raised position too.
        Transform.Position += LiftHeight * Vector3.UnitY;
        _currentAnimalPrefab?.Get<CarriedPose>()?.Lift();
        FloatingEmojiAPI.PlayMood(sad, Transform.Position + CarriedPose.HeadHeight * Vector3.UnitY);
    }

    public void OnDropped(IPicker picker, Vector3 dropPosition)
    {
        // The parent is restored first, because the rotation and scale set below are relative to
        // it. This also makes IsCarried false again.
        Transform.SetParent(defaultParent);
        Transform.Position = dropPosition;
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        _currentAnimalPrefab?.Get<CarriedPose>()?.Lower();
        if (IsRightArea())
        {
            SoundManager.Instance.PlaySFX(SFXType.animal_place_at_suitable_habitat);
        }
    }

    public void GetInfo()
    {
        if (HoldsAnimal && CanGetInfo())
        {
            _currentAnimalPrefab.ShowInfor();
        }
    }

    /// <summary>
    /// True only while the panel is closed, so GetInfo does not open it twice.
    /// </summary>
    public bool CanGetInfo() => HoldsAnimal && !_currentAnimalPrefab.InforPanel.Object.IsActiveSelf;

    public void HideInfo()
    {
        if (HoldsAnimal)
        {
            _currentAnimalPrefab.HideInfor();
        }
    }

    /// <summary>Animals are moved by carrying them, so a press starts no drag.</summary>
    public void OnPointerDown(PointerEvent eventData) { }

    /// <summary>Lifts it above everything that stands, for as long as the pointer drags it.</summary>
    public void SetPickState()
    {
        _isPicked = true;
        // Written straight to the group, so GetCurrentSortingOrder still returns the order from
        // before the drag.
        _sortingGroup?.SortingOrder = DraggedOrder;
    }

    public void SetUnpickState()
    {
        _isPicked = false;
        RefreshSortingOrder();
    }

    public void SetPlaceUpperGround() => SetNameOrder(1);

    public void SetPlaceLowerGround() => SetNameOrder(0);

    protected override void OnCreated()
    {
        _sortingGroup ??= Get<SortingGroup>();
        defaultParent = Transform.Parent;
        // Switches the touch area off for a slot that has not been given an animal yet.
        _reach?.Enabled = HoldsAnimal;
        RefreshSortingOrder();
    }

    protected override void OnAfterFrame()
    {
        // A refresh during a drag would overwrite DraggedOrder.
        if (!_isPicked)
        {
            RefreshSortingOrder();
        }
    }

    private void ApplySortingOrder(int sortingOrder)
    {
        _currentSortingOrder = sortingOrder;
        _sortingGroup?.SortingOrder = sortingOrder;
    }

    private void SetNameOrder(int sortingOrder)
    {
        if (HoldsAnimal)
        {
            _currentAnimalPrefab.SetNameCanvasSortingOrder(sortingOrder);
        }
    }
}

/// <summary>Keeps Wind Island and the Deep Cave closed until they are bought.</summary>
public sealed class AreaManager : Component
{
    /// <summary>Lets the camera arrive before the effect plays.</summary>
    private const float EffectDelay = 0.5f;

    public required SceneObject _block_WindIsland, _block_deepCave;

    /// <summary>Played on purchase, where the camera looks.</summary>
    public required ParticleEffect windIslandPos, deepCavePos;

    /// <summary>Whether a point lies behind an area's gate.</summary>
    public required Predicate<Vector2> _isOnWindIsland, _isInDeepCave;

    /// <summary>Where the avatar stands before an area's gate while the area is closed.</summary>
    public required Vector2 _windIslandDoorstep, _deepCaveDoorstep;

    /// <summary>Raised by <see cref="Init"/>, which a slow restore calls after the scene has started.</summary>
    public event Action? Restored;

    public long Cost_WindIsland => 50_000;

    public long Cost_DeepCave => 100_000;

    public bool IsUnlock_WindIsland { get; private set; }

    public bool IsUnlock_DeepCave { get; private set; }

    public void Init(bool isUnlock_WindIsland, bool isUnlock_DeepCave)
    {
        SetUnlocked(isUnlock_WindIsland, isUnlock_DeepCave);
        Restored?.Invoke();
    }

    /// <summary>For a point behind the gate of an area that is not bought yet, the place before that gate; null elsewhere.</summary>
    public Vector2? WayOutOfClosedArea(Vector2 point) =>
        !IsUnlock_WindIsland && _isOnWindIsland(point) ? _windIslandDoorstep
        : !IsUnlock_DeepCave && _isInDeepCave(point) ? _deepCaveDoorstep
        : null;

    /// <summary>False when gold is short. It does not ask whether the area is open already.</summary>
    public bool BuyWindIsland() => Buy(Cost_WindIsland, windIslandPos, () => SetUnlocked(true, IsUnlock_DeepCave));

    /// <inheritdoc cref="BuyWindIsland"/>
    public bool BuyDeepCave() => Buy(Cost_DeepCave, deepCavePos, () => SetUnlocked(IsUnlock_WindIsland, true));

    private static bool Buy(long cost, ParticleEffect effect, Action unlock)
    {
        if (!Wallet.Instance.HasEnoughGold(cost))
        {
            return false;
        }

        // Paying saves the game, so it comes last.
        unlock();
        Tweens.After(EffectDelay, effect.Play).Unscaled().For(effect);
        GameManager.Instance.CameraController.StartFocusOnArea(effect.Transform);
        Wallet.Instance.ReduceGold(cost);
        return true;
    }

    private void SetUnlocked(bool windIsland, bool deepCave)
    {
        (IsUnlock_WindIsland, IsUnlock_DeepCave) = (windIsland, deepCave);
        _block_WindIsland.SetActive(!windIsland);
        _block_deepCave.SetActive(!deepCave);
    }
}

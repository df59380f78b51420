public sealed partial class AnimalPos
{
    /// <summary>
    /// The draw has to exceed this, so raising the value makes coins rarer.
    /// </summary>
    private const float CoinChance = 0.5f;

    private static readonly SFXType[] PokeVoices =
        [SFXType.poke_voice_1, SFXType.poke_voice_2, SFXType.poke_voice_3, SFXType.poke_voice_4];

    public float knockDistance = 2f;
    public float knockDuration = 0.3f;
    public float visualHopHeight = 0.5f;
    public int knockSteps = 12;
    public float emojiOffsetY = 1f;

    /// <summary>
    /// Both tweens are kept so that StopKnockback can end them when the animal is poked again or
    /// picked up.
    /// </summary>
    private Tween? _moveTween;
    private Tween? _visualTween;

    /// <summary>A carried animal cannot be poked: the push would leave it hanging beside the avatar's hands.</summary>
    public bool CanInteract(IInteractor interactor) => HoldsAnimal && !IsCarried;

    public void Interact(IInteractor interactor)
    {
        if (HoldsAnimal && !IsCarried)
        {
            Knockout(_currentAnimalPrefab, Player.Instance);
            SoundManager.Instance.PlaySFX(SFXType.SFX_poke);
        }
    }

    private static Vector3 PushDirection(Player player)
    {
        // The push follows the way the player faces, with the vertical part removed. If less than
        // 0.01 of length is left, a random direction replaces it. The result need not have length
        // 1, since CalculateSafeTarget normalises it.
        var forwards = (player.Transform.Right * player.PLayerFacing) with { Y = 0f };
        return forwards.LengthSquared() < NegligibleSquared ? Rng.InsideUnitCircle.Normalized.WithZ() : forwards;
    }

    private void Knockout(AnimalPrefab animal, Player player)
    {
        if (Rng.Value > CoinChance)
        {
            GoldController.Instance.SpawnGold(Transform, Transform.Position, 1);
        }

        // With the default values the path is tested in 12 steps of about 0.17 units, and the
        // target is the last point before the first blocked one.
        var target = CalculateSafeTarget(Transform.Position, PushDirection(player), knockDistance, knockSteps);
        animal.hitVfx?.Play();
        player.Kick();
        // Must come before the new tweens, or an older push would go on moving the same
        // transforms.
        StopKnockback();
        // The slot slides along the ground while the animal, its child, hops in local space, so
        // the two movements add up without disturbing each other.
        _moveTween = Transform.TweenPosition(target, knockDuration).Ease(Ease.OutQuad).OnComplete(() => Protest(animal));
        _visualTween = animal.Transform.TweenLocalJump(Vector3.Zero, visualHopHeight, knockDuration).Ease(Ease.OutQuad);
    }

    private void StopKnockback()
    {
        _moveTween?.Kill();
        _visualTween?.Kill();
        if (HoldsAnimal)
        {
            // A hop broken off halfway would otherwise leave the animal floating off its slot.
            _currentAnimalPrefab.Transform.LocalPosition = Vector3.Zero;
        }
    }

    private void Protest(AnimalPrefab animal)
    {
        PlayAngryEmoji();
        animal.stuntVfx?.Play();
        SoundManager.Instance.PlaySFX(Rng.Pick(PokeVoices));
    }

    private void PlayAngryEmoji() => FloatingEmojiAPI.PlayMood(
        GameDataBase.Instance.GetSpriteForEmoji(EmojiDataBase.ESpriteEmojiType.Angry),
        Transform.Position + emojiOffsetY * Vector3.UnitY,
        mayShake: true);
}

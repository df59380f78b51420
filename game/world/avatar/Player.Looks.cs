public sealed partial class Player
{
    public const string IdleState = "Player_Idle";
    public const string KickState = "Player_Kick";
    public const string FishingIdleState = "Player_Fishing_Idle";
    public const string FishingBiteState = "Player_Fishing_Bite";
    public const string FishingReelState = "Player_Fishing_Reel";

    private const float _jumpHeight = 1.5f;
    private const float _upDuration = 0.25f;
    private const float _downDuration = 0.2f;
    private const int _jumpCount = 1;
    private const float LandingSeconds = 0.08f;
    private const float EmojiHeight = 4;

    public required SpriteLibrary _spriteLibrary;

    /// <summary>The items, indexed by their ids.</summary>
    public required SceneObject[] hips, hats;

    /// <summary>What the happy jump moves.</summary>
    public required Transform _visualRoot;

    /// <summary>Where a fishing line begins.</summary>
    public required Transform RodTip;

    private Sequence? _happyJumpSeq;
    /// <summary>
    /// The pose that jumps start from and return to, written by RememberRestPose. The scale starts
    /// at one, not zero, so restoring it before then does not shrink the figure to nothing.
    /// </summary>
    private Vector3 _visualDefaultLocalPos;
    private Vector3 _visualDefaultLocalScale = Vector3.One;

    public void Kick() => animator.CrossFade(KickState, 0.1f);

    public void PlayFishingIdle() => animator.CrossFade(FishingIdleState, 0.15f);

    public void PlayFishingBite() => animator.CrossFade(FishingBiteState, 0.1f);

    public void PlayFishingReel() => animator.CrossFade(FishingReelState, 0.1f);

    public void ResetFishingAnim() => animator.CrossFade(IdleState, 0.2f);

    public void PlayStepSound() => PlaySound(SFXType.SFX_PlayerStep);

    public void ShowIncomeText(int value) => playerCanvas?.UpdateIncomeText(value);

    /// <summary>After the avatar has put on another costume, whose figure may be slimmer or broader.</summary>
    public event Action? CostumeChanged;

    public void ChangeCostume(Skin? spriteLibraryAsset)
    {
        // Compared before the assignment, since afterwards the two would always match. Putting on
        // the same skin again raises no event.
        bool isAnother = _spriteLibrary.Skin != spriteLibraryAsset;
        _spriteLibrary.Skin = spriteLibraryAsset;
        if (isAnother)
        {
            CostumeChanged?.Invoke();
        }
    }

    public void UpdateEquipment()
    {
        Wear(hips, TypeItemInventory.Hip);
        Wear(hats, TypeItemInventory.Hat);
    }

    /// <summary>
    /// One jump rises 1.5 above the rest height in 0.25 s, falls in 0.2 s and settles its scale in
    /// 0.08 s, 0.53 s in all. RememberRestPose must have run first, as the heights are measured
    /// from its values.
    /// </summary>
    public void PlayHappyJump()
    {
        PlaySound(SFXType.SFXJump);
        _happyJumpSeq?.Kill();
        // Killing a jump halfway leaves the figure in the air, so it is put back before the next
        // one starts.
        TakeRestPose();
        _happyJumpSeq = Tweens.Sequence().Clock(TweenClock.PhysicsStep).OnComplete(TakeRestPose);
        for (var jump = 0; jump < _jumpCount; jump++)
        {
            // Both targets are absolute heights taken from the rest pose, not offsets from the
            // current one, so further jumps would not climb or sink.
            _happyJumpSeq
                .Append(_visualRoot.TweenLocalY(_visualDefaultLocalPos.Y + _jumpHeight, _upDuration).Ease(Ease.OutQuad))
                .Append(_visualRoot.TweenLocalY(_visualDefaultLocalPos.Y, _downDuration).Ease(Ease.InQuad))
                .Append(_visualRoot.TweenScale(_visualDefaultLocalScale, LandingSeconds).Ease(Ease.OutBack));
        }
    }

    public void PlayEmoji(bool isJumping)
    {
        var face = GameDataBase.Instance.GetSpriteForEmoji(EmojiDataBase.ESpriteEmojiType.Happy);
        FloatingEmojiAPI.PlayMood(face, Transform.Position + (Vector3.UnitY * EmojiHeight));
        if (isJumping)
        {
            PlayHappyJump();
        }
    }

    /// <summary>
    /// Visits the whole array, so the item worn before is hidden in the same pass that shows the
    /// new one. A worn id that is no index of the array leaves the whole kind hidden.
    /// </summary>
    private static void Wear(SceneObject[] items, TypeItemInventory kind)
    {
        int worn = GameDataBase.Instance.GetEquipItemId(kind);
        for (var id = 0; id < items.Length; id++)
        {
            items[id].SetActive(id == worn);
        }
    }

    /// <summary>
    /// Call this only while the figure is at rest; taken during a jump, the raised height would
    /// become the new ground for later jumps.
    /// </summary>
    private void RememberRestPose() =>
        (_visualDefaultLocalPos, _visualDefaultLocalScale) = (_visualRoot.LocalPosition, _visualRoot.LocalScale);

    private void TakeRestPose() =>
        (_visualRoot.LocalPosition, _visualRoot.LocalScale) = (_visualDefaultLocalPos, _visualDefaultLocalScale);
}

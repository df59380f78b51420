/// <summary>The interact button, whose icon tells what a press would do.</summary>
public sealed class InteracMenuBtn : MenuButton
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;

    /// <summary>Indexed by <see cref="IInteractable.ID"/>.</summary>
    public required Sprite?[] _iconSprites;

    public required Image _iconImg;

    /// <summary>
    /// Setting this, to either value, puts the icon back to entry 0, so a caller that wants another
    /// icon must call SetIcon afterwards.
    /// </summary>
    public override bool interactable
    {
        set
        {
            base.interactable = value;
            SetIcon(0);
        }
    }

    public void SetIcon(int index)
    {
        // An index outside the array, such as -1, leaves the present icon in place.
        if (index >= 0 && index < _iconSprites.Length)
        {
            _iconImg.Sprite = _iconSprites[index];
        }
    }

    public void DoShakeButton()
    {
        // Clearing first keeps a second call from stacking another pulse, and starts each pulse
        // from full size.
        DoCancelShakeButton();
        Transform.TweenScale(PulseScale, PulseSeconds).Ease(Ease.InOutSine).Loop(LoopMode.BackAndForth);
    }

    public void DoCancelShakeButton()
    {
        Transform.KillTweens();
        // A killed tween stops wherever it was, perhaps at 1.06, so the size is restored by hand.
        Transform.LocalScale = Vector3.One;
    }
}

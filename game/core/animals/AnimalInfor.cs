/// <summary>The bubble in which an animal says whether it is at home, and what it earns.</summary>
public sealed class AnimalInfor : Component
{
    public const string ShowState = "Show";
    public const string HideState = "Hide";

    private const float SecondsShown = 2f;

    public required Label _infor;
    public required Image _image;
    public required Label _coinEarned;
    public required Animator _anim;

    /// <summary>Fills the bubble. Away from home it shows the land that the animal longs for.</summary>
    /// <param name="interval">The income, as rich text.</param>
    public void Show(AnimalLandType land, string interval, bool isRightLand)
    {
        _infor.Text = isRightLand ? "I'm home!!!" : "I want to go home!!!";
        _image.Sprite = isRightLand ? null : GameDataBase.Instance.GetLandSprite(land);
        _image.Object.SetActive(!isRightLand);
        _coinEarned.Text = interval;
    }

    /// <summary>Pops up, and hides by itself.</summary>
    public void Show()
    {
        _anim.Play(ShowState);
        CancelDelayedCalls();
        CallAfter(SecondsShown, Hide, Clock.Real);
    }

    public void Hide()
    {
        if (IsActiveAndEnabled && _anim.CurrentState != HideState)
        {
            _anim.Play(HideState);
        }
    }

    /// <summary>The hiding clip ends with this.</summary>
    public void Disable() => Object.SetActive(false);

    protected override void OnAfterFrame() => Transform.Rotation = Quaternion.Identity;
}

/*
 * Shows the house's picture and plays the building work after an upgrade. HouseManager calls
 * SetSpriteHouse at the start, which only swaps the picture, and SetHouse after an upgrade, which
 * also runs the works. ShowWorks shows either the hammer or the house, and a routine ends the
 * works with a pop in scale.
 */
using System.Collections;

/// <summary>The house in the world, and the building work after an upgrade.</summary>
public sealed class HouseView : MonoSingleton<HouseView>
{
    public const string BuildState = "Build";

    private const float BuildFade = 0.1f;
    private const float BuildSeconds = 2;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.35f;

    public required SpriteRenderer sprHouse;
    public required ParticleEffect vfxBuild;
    public required SceneObject hammerAnim;
    public required ParticleEffect vfxBuildCompleted;
    public required Animator animator;

    public event Action<Sprite>? PictureChanged;

    /// <summary>
    /// Null keeps the old picture and raises no event.
    /// </summary>
    public void SetSpriteHouse(Sprite? sprite)
    {
        if (sprite is not null)
        {
            sprHouse.Sprite = sprite;
            PictureChanged?.Invoke(sprite);
        }
    }

    public void SetHouse(Sprite? sprite)
    {
        SetSpriteHouse(sprite);
        hammerAnim.SetActive(false);
        PlayAnim();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowWorks(false);
        ResetScale();
    }

    private void PlayAnim()
    {
        vfxBuild.Play();
        ShowWorks(true);
        animator.CrossFade(BuildState, BuildFade);
        // Otherwise the routine of an earlier upgrade would bring the house back before the new
        // two seconds are over.
        StopAllRoutines();
        StartRoutine(FinishBuilding());
    }

    private IEnumerator FinishBuilding()
    {
        yield return Wait.Seconds(BuildSeconds);
        ShowWorks(false);
        vfxBuildCompleted.Play();
        // The tween ends at 1.2, and ResetScale then puts the size back to 1.
        sprHouse.Transform.TweenScale(PopScale, PopSeconds).Ease(Ease.InBack).OnComplete(ResetScale);
    }

    private void ShowWorks(bool isBuilding)
    {
        hammerAnim.SetActive(isBuilding);
        sprHouse.Object.SetActive(!isBuilding);
    }

    private void ResetScale() => sprHouse.Transform.LocalScale = Vector3.One;
}

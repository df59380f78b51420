/*
 * Turns a call for a kind of motion into one spawn on the FloatingEmojiController. The public
 * methods differ in the motion they choose and in whether they take a position or a transform.
 * Those with a transform go through SpawnAt, which reads its position once; both routes end in
 * Spawn, where the picture and the controller are checked.
 */
using Motion = FloatingEmojiController.EmojiMoveType;

/// <summary>How the game asks for a floating emoji. Without a picture, a target or a controller nothing happens.</summary>
public static class FloatingEmojiAPI
{
    /// <summary>
    /// Read from the enum, so a motion added there joins PlayRandom without a change here. The mood
    /// lists below are kept by hand.
    /// </summary>
    private static readonly Motion[] AllMotions = Enum.GetValues<Motion>();
    private static readonly Motion[] CalmMoods = [Motion.Arc, Motion.FloatSlow, Motion.Pop];
    /// <summary>
    /// Must stay below CalmMoods: static fields are initialised in the order they are written, and
    /// spreading a list that is still null would throw when the class is first used.
    /// </summary>
    private static readonly Motion[] UpsetMoods = [.. CalmMoods, Motion.Shake];

    /// <summary>
    /// Lets a caller find out beforehand whether a request would show anything. Spawn asks again,
    /// so calling this first is optional.
    /// </summary>
    public static bool CanPlay(Sprite? sprite) => sprite is not null && FloatingEmojiController.Instance.IsAlive();

    public static void Play(Sprite? sprite, Vector3 position) => Spawn(sprite, position, Motion.Normal);

    public static void PlayNormal(Sprite? sprite, Vector3 position) => Play(sprite, position);

    public static void PlayArc(Sprite? sprite, Vector3 position) => Spawn(sprite, position, Motion.Arc);

    public static void PlayPop(Sprite? sprite, Vector3 position) => Spawn(sprite, position, Motion.Pop);

    public static void PlayShake(Sprite? sprite, Vector3 position) => Spawn(sprite, position, Motion.Shake);

    public static void PlayFloatSlow(Sprite? sprite, Vector3 position) => Spawn(sprite, position, Motion.FloatSlow);

    /// <summary>
    /// Draws from the whole enum, so Normal can come up too, unlike in PlayMood.
    /// </summary>
    public static void PlayRandom(Sprite? sprite, Vector3 position) => Spawn(sprite, position, Rng.Pick(AllMotions));

    /// <summary>One of the motions in which a mood is shown, at random.</summary>
    public static void PlayMood(Sprite? sprite, Vector3 position, bool mayShake = false) =>
        Spawn(sprite, position, Rng.Pick(mayShake ? UpsetMoods : CalmMoods));

    /// <summary>Starts where the target is now, and does not follow it.</summary>
    public static void PlayAtTransform(Sprite? sprite, Transform? target) => SpawnAt(sprite, target, Motion.Normal);

    public static void PlayArcAtTransform(Sprite? sprite, Transform? target) => SpawnAt(sprite, target, Motion.Arc);

    public static void PlayPopAtTransform(Sprite? sprite, Transform? target) => SpawnAt(sprite, target, Motion.Pop);

    public static void PlayShakeAtTransform(Sprite? sprite, Transform? target) => SpawnAt(sprite, target, Motion.Shake);

    public static void PlayFloatSlowAtTransform(Sprite? sprite, Transform? target) => SpawnAt(sprite, target, Motion.FloatSlow);

    private static void SpawnAt(Sprite? sprite, Transform? target, Motion motion)
    {
        // Checked before Position is read, so a null or dead target ends the request quietly.
        if (target.IsAlive())
        {
            Spawn(sprite, target.Position, motion);
        }
    }

    private static void Spawn(Sprite? sprite, Vector3 position, Motion motion)
    {
        // The one gate to the controller. A new Play method should go through here rather than
        // call SpawnInternal itself, or it would lose this check.
        if (CanPlay(sprite))
        {
            FloatingEmojiController.Instance.SpawnInternal(sprite, position, motion);
        }
    }
}

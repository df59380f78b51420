/// <summary>A picture of an animal that opens its mouth, stretches and gives off notes while a voice sounds.</summary>
public sealed class SingingPortrait : Component
{
    private const float SingingLevel = 0.12f;
    /// <summary>
    /// Bridges the short dips between syllables: the mouth shuts only once the level has stayed
    /// below SingingLevel for this long.
    /// </summary>
    private const float MouthHoldSeconds = 0.12f;
    /// <summary>
    /// The share of the remaining gap closed per second of frame time: at 60 frames a second, 18 /
    /// 60 = 0.3 of it each frame.
    /// </summary>
    private const float FollowRate = 18f;
    private static readonly Vector3 FullStretch = new(0.96f, 1.13f, 1f);

    public required Image _picture;
    public required ParticleGraphic _notes;

    private Sprite? _resting;
    private Sprite? _singing;
    private float _mouthOpenFor;

    /// <summary>How loud the voice is now, from 0 to 1.</summary>
    public float Level { get; set; }

    public static Sprite? SingingSpriteOf(AnimalScriptableObjectData animal) => Sprite.Load($"{animal.IconPath}_sing");

    public void Show(AnimalScriptableObjectData animal)
    {
        _resting = Sprite.Load(animal.IconPath);
        _singing = SingingSpriteOf(animal);
        _picture.Sprite = _resting;
        // Drops what is left of the previous animal's hold time.
        _mouthOpenFor = 0;
    }

    protected override void OnAfterFrame()
    {
        // A loud frame refills the hold time in full; a quiet one only uses it up.
        _mouthOpenFor = Level >= SingingLevel ? MouthHoldSeconds : MathF.Max(0, _mouthOpenFor - Time.Delta);
        if (_mouthOpenFor > 0)
        {
            _picture.Sprite = _singing;
            _notes.Play();
        }
        else
        {
            _picture.Sprite = _resting;
            _notes.Stop();
        }

        // A level of 0.5 aims at 0.98 wide and 1.065 high.
        var pose = Vector3.Lerp(Vector3.One, FullStretch, Level);
        // The clamp keeps a long frame from overshooting the pose.
        _picture.Transform.LocalScale = Vector3.Lerp(_picture.Transform.LocalScale, pose, Maths.Clamp01(Time.Delta * FollowRate));
    }
}

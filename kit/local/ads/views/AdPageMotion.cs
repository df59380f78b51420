/// <summary>
/// Keeps a full-screen ad lively. It runs on real time by itself, since tweens stand still while the game is paused.
/// </summary>
internal sealed class AdPageMotion : UiComponent
{
    private const float RayDegreesPerSecond = 8f;
    private const float BeatSeconds = 0.9f;
    private const float BobHeight = 14f;

    public required Transform _rays;
    public required Image _picture;
    public required Sprite?[] _frames;
    public required Transform[] _sparkles;

    private float _age;

    protected override void OnFrame()
    {
        _age += Time.RealDelta;
        float beats = _age / BeatSeconds;
        _rays.LocalEulerAngles = new Vector3(0f, 0f, _age * RayDegreesPerSecond);
        _picture.RectTransform.AnchoredPosition = new Vector2(0f, MathF.Sin(beats * MathF.PI) * BobHeight);
        _picture.Sprite = _frames[(int)beats % _frames.Length];
        for (int i = 0; i < _sparkles.Length; i++)
        {
            _sparkles[i].LocalScale = new Vector3(0.8f + 0.25f * MathF.Sin(beats * MathF.PI + i * 2f));
        }
    }
}

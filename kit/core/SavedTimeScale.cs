/// <summary>Freezes the game and thaws it again. Someone who finds it frozen already leaves the thawing to whoever froze it.</summary>
internal sealed class SavedTimeScale
{
    private float? _saved;

    public void Freeze()
    {
        if (Time.Scale > 0f)
        {
            _saved = Time.Scale;
            Time.Scale = 0f;
        }
    }

    public void Restore()
    {
        Time.Scale = _saved ?? Time.Scale;
        _saved = null;
    }
}

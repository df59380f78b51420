/// <summary>The panel that counts down to an ad break.</summary>
public sealed class AdBreakObject : Component
{
    public Label? _textCount;

    public void SetCountText(string countText) => _textCount?.Text = countText;
}

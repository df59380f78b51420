namespace Engine;

/// <summary>Clips the drawing and the pointer hits of an object's descendants to its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Rounds the corners of what is drawn.</summary>
    public float CornerRadius { get; set; }
}

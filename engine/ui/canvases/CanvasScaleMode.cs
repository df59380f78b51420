namespace Engine;

/// <summary>Whether a canvas keeps its size in pixels or follows the screen.</summary>
public enum CanvasScaleMode
{
    ConstantPixelSize,
    ScaleWithScreen,
}

namespace Engine;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Fills the screen, above the world. World positions below it are screen pixels from the bottom left.</summary>
    Screen,

    /// <summary>Fills a camera's view, and is sorted among the things in the world.</summary>
    Camera,

    /// <summary>Stands in the world like a sprite, with the size and scale of its rectangle.</summary>
    World,

    /// <summary>Like <see cref="Screen"/>, but above all such canvases, and alone in taking input during a suspension.</summary>
    System,
}

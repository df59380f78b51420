namespace Engine;

/// <summary>A component that sits on an object with a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => Object.RectTransform;

    /// <summary>What lies on the system layer goes on during a suspension.</summary>
    protected internal override bool RunsWhileSuspended => Object.GetInParents<Canvas>()?.Root.Mode == CanvasMode.System;
}

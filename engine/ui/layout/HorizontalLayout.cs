namespace Engine;

/// <summary>A row of children, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Axis.Horizontal);

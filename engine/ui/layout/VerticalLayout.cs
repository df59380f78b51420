namespace Engine;

/// <summary>A column of children, from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(Axis.Vertical);

namespace Engine;

/// <summary>A component that sizes or places rectangles. All enabled ones run once a frame, before anything is drawn.</summary>
public abstract class LayoutController : UiComponent
{
    private static readonly List<LayoutController> Running = [];

    static LayoutController() => ProcessState.OnReset(Running.Clear);

    /// <summary>Settles all widths and then all heights, since wrapped text and grids need the one to know the other.</summary>
    internal static void ArrangeAll()
    {
        Running.SortNearlySorted(static controller => DepthOf(controller.Transform));
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            foreach (var controller in Running)
            {
                controller.Arrange(axis);
            }
        }
    }

    protected abstract void Arrange(Axis axis);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;
}

namespace Engine;

/// <summary>
/// Builds layouts in one line: <c>parent.AddUiChild("Close").Anchor(Anchor.TopRight).At(-20, -20).Size(90, 90)</c>.
/// </summary>
public static class UiPlacement
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle. An object that was not made as UI has none, and asking is an error.</summary>
        public RectTransform RectTransform => target.Transform as RectTransform
            ?? throw new InvalidOperationException($"'{target.Name}' has no rectangle: make it with {nameof(AddUiChild)}.");

        /// <summary>Adds a child with a rectangle of 100 × 100 at the centre of this object.</summary>
        public SceneObject AddUiChild(string name) => new(name, target, new RectTransform());

        /// <summary>Like <see cref="SceneObject.Add{T}(T)"/>, but gives the object back, so that more can follow.</summary>
        public SceneObject With(Component component) => target.Add(component).Object;

        /// <summary>Holds a point of the rectangle to the same point of its parent: sets both anchors and the pivot.</summary>
        public SceneObject Anchor(Anchor anchor) => target.Anchors(anchor, anchor).Pivot(anchor);

        public SceneObject Anchors(Vector2 min, Vector2 max)
        {
            target.RectTransform.AnchorMin = min;
            target.RectTransform.AnchorMax = max;
            return target;
        }

        /// <summary>Sets the point that is placed, and about which the rectangle scales and turns.</summary>
        public SceneObject Pivot(Vector2 pivot)
        {
            target.RectTransform.Pivot = pivot;
            return target;
        }

        /// <summary>Places the pivot relative to the anchor. Y is up, so what hangs from the top has a negative y.</summary>
        public SceneObject At(float x, float y)
        {
            target.RectTransform.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        public SceneObject Size(float width, float height)
        {
            target.RectTransform.Size = new Vector2(width, height);
            return target;
        }

        /// <summary>Fills the parent, less the margins, at whatever size that has.</summary>
        public SceneObject Stretch(Margins margins = default)
        {
            var rect = target.Anchors(Vector2.Zero, Vector2.One).RectTransform;
            rect.OffsetMin = new Vector2(margins.Left, margins.Bottom);
            rect.OffsetMax = new Vector2(-margins.Right, -margins.Top);
            return target;
        }

        public SceneObject Stretch(float horizontal, float vertical) => target.Stretch(new Margins(horizontal, vertical));

        public SceneObject Stretch(float left, float top, float right, float bottom) =>
            target.Stretch(new Margins(left, top, right, bottom));

        /// <summary>Spans the parent's width, and keeps the vertical anchor, position and height set before.</summary>
        public SceneObject StretchWidth(float left = 0, float right = 0) => Span(target, Axis.Horizontal, left, right);

        /// <summary>Spans the parent's height, and keeps the horizontal anchor, position and width set before.</summary>
        public SceneObject StretchHeight(float top = 0, float bottom = 0) => Span(target, Axis.Vertical, bottom, top);
    }

    private static SceneObject Span(SceneObject target, Axis axis, float lowMargin, float highMargin)
    {
        var rect = target.RectTransform;
        rect.AnchorMin = rect.AnchorMin.WithElement((int)axis, 0);
        rect.AnchorMax = rect.AnchorMax.WithElement((int)axis, 1);
        rect.OffsetMin = rect.OffsetMin.WithElement((int)axis, lowMargin);
        rect.OffsetMax = rect.OffsetMax.WithElement((int)axis, -highMargin);
        return target;
    }
}

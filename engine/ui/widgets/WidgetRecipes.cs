/*
 * Dresses a bare SceneObject as a working widget: each method hangs images, labels and child
 * objects on the target, then adds the component that drives them, hands it those parts and
 * returns it. Colours, sprites and text settings come from a WidgetStyle. The slider, toggle and
 * joystick turn the target's size at the time of the call into fixed numbers, so a later resize
 * leaves their proportions behind.
 */
namespace Engine;

/// <summary>Builds a whole widget, with its parts as children, on an object that already has its size.</summary>
public static class WidgetRecipes
{
    private const float TextMargin = 24;
    private const float PlaceholderOpacity = 0.45f;
    private const float ScrollbarWidth = 16;
    private const float ArrowSize = 24;

    extension(SceneObject target)
    {
        public Button AddButton(string text, WidgetStyle style)
        {
            target.With(style.Accent.ToImage()).AddUiChild("Text").Stretch(TextMargin, 0).Add(style.ToLabel(text));
            return target.Add(new Button());
        }

        public Toggle AddToggle(WidgetStyle style)
        {
            // The inset is a fifth of the height on each side, so a box 50 high holds a mark 30
            // high.
            var mark = target.With(style.Field.ToImage()).AddUiChild("Mark").Stretch(target.RectTransform.Size.Y / 5);
            // Assigning OnMark applies the state at once, so a new toggle, being off, starts with
            // its mark inactive.
            return target.Add(new Toggle { OnMark = mark.With(style.Accent.ToImage()) });
        }

        /// <summary>The knob is as tall as the object, and the groove half of that.</summary>
        public Slider AddSlider(WidgetStyle style)
        {
            var height = target.RectTransform.Size.Y;
            target.With(new HitArea()).AddUiChild("Track").Stretch(height / 4).Add(style.Track.ToImage());
            // Half a knob is cut from both ends, so a knob centred on either end of the travel
            // still lies within the object.
            var travel = target.AddUiChild("Travel").Stretch(height / 2, 0);
            // The negative left inset takes the fill back to the start of the track. At height 40
            // the travel begins at 20, and the fill 10 before it, at 10, where the track begins
            // too.
            var fill = travel.AddUiChild("Fill").Stretch(-height / 4, height / 4, 0, height / 4).With(style.Accent.ToImage());
            var handle = travel.AddUiChild("Handle").Size(height, height).With(style.Knob.ToRoundImage());
            return target.Add(new Slider { Fill = fill.RectTransform, Handle = handle.RectTransform });
        }

        public InputField AddInputField(string placeholder, WidgetStyle style)
        {
            var hint = target.With(style.Field.ToImage()).AddUiChild("Placeholder").Stretch(TextMargin, 0)
                .Add(style.ToLabel(placeholder, TextAlignment.Left));
            // Multiplying keeps the opacity that the label already has: 0.8 becomes 0.36.
            hint.Alpha *= PlaceholderOpacity;
            var text = target.AddUiChild("Text").Stretch(TextMargin, 0).Add(style.ToLabel("", TextAlignment.Left));
            // ToLabel turns shrinking on; typed text turns it off and keeps its font size, while
            // the placeholder still shrinks.
            text.ShrinkToFit = false;
            return target.Add(new InputField { TextLabel = text, Placeholder = hint });
        }

        public Dropdown AddDropdown(IReadOnlyList<string> options, WidgetStyle style)
        {
            target.Add(style.Field.ToImage());
            // The right inset is 72: the arrow's 24, with a margin of 24 on either side of it.
            var caption = target.AddUiChild("Caption").Stretch(TextMargin, 0, (2 * TextMargin) + ArrowSize, 0)
                .Add(style.ToLabel("", TextAlignment.Left));
            target.AddUiChild("Arrow").Anchor(Anchor.Right).At(-TextMargin, 0).Size(ArrowSize, ArrowSize * 2 / 3)
                .Add(new DownArrow { Color = style.TextColor });
            return target.Add(new Dropdown { Caption = caption, Options = options, Style = style });
        }

        public Joystick AddJoystick(WidgetStyle style)
        {
            var size = target.RectTransform.Size / 2;
            var handle = target.With(style.Track.ToRoundImage()).AddUiChild("Handle").Size(size.X, size.Y);
            return target.Add(new Joystick { Handle = handle.With(style.Knob.ToRoundImage()).RectTransform });
        }

        /// <summary>Builds a masked "Viewport" and an empty "Content" that starts at its top or left edge.</summary>
        /// <param name="layout">Goes on the content, and sizes it along the axis. Without one the caller sizes it.</param>
        /// <param name="scrollbar">The look of a bar, which lies inside the right or bottom edge; none when omitted.</param>
        public ScrollView AddScrollView(LayoutGroup? layout = null, Axis axis = Axis.Vertical, WidgetStyle? scrollbar = null)
        {
            var isVertical = axis == Axis.Vertical;
            var viewport = target.AddUiChild("Viewport").Stretch().With(new HitArea()).With(new Mask());
            var content = viewport.AddUiChild("Content");
            // The content is pinned to its starting edge and stretched across the axis only, which
            // leaves its length to the layout or the caller.
            _ = isVertical ? content.Anchor(Anchor.Top).StretchWidth() : content.Anchor(Anchor.Left).StretchHeight();
            // Overwrites the caller's fit flags: a vertical layout fits its height alone, as the
            // stretch already holds the width.
            if (layout is not null)
            {
                (layout.FitWidth, layout.FitHeight) = (!isVertical, isVertical);
                content.Add(layout);
            }

            return target.Add(new ScrollView
            {
                Viewport = viewport.RectTransform,
                Content = content.RectTransform,
                Horizontal = !isVertical,
                Vertical = isVertical,
                Scrollbar = scrollbar is null ? null : BuildScrollbar(target, axis, scrollbar),
            });
        }
    }

    private static Scrollbar BuildScrollbar(SceneObject view, Axis axis, WidgetStyle style)
    {
        // The stretch that follows replaces the side along the axis, so 16 remains only as the
        // thickness.
        var bar = view.AddUiChild("Scrollbar").Size(ScrollbarWidth, ScrollbarWidth).With(style.Track.ToImage());
        _ = axis == Axis.Vertical ? bar.Anchor(Anchor.Right).StretchHeight() : bar.Anchor(Anchor.Bottom).StretchWidth();
        var handle = bar.AddUiChild("Handle").Stretch().With(style.Accent.ToImage());
        return bar.Add(new Scrollbar { Axis = axis, Handle = handle.RectTransform });
    }

    private sealed class DownArrow : MeshGraphic
    {
        protected override void PopulateMesh(MeshBuilder mesh)
        {
            // Two corners on top and the middle of the bottom edge make the triangle. The indices
            // count from 0, so the mesh must be empty on entry.
            var rect = RectTransform.Rect;
            mesh.AddVertex(new Vertex(new Vector2(rect.Left, rect.Top), Color));
            mesh.AddVertex(new Vertex(rect.Max, Color));
            mesh.AddVertex(new Vertex(new Vector2(rect.Center.X, rect.Bottom), Color));
            mesh.AddTriangle(0, 1, 2);
        }
    }
}

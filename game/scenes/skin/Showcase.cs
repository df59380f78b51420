/// <summary>The pieces of screens that show off an animal or a costume.</summary>
public static class Showcase
{
    private const float CornerRadius = 34;
    private const float OutlineWidth = 5;

    extension(SceneObject target)
    {
        /// <summary>A framed window on a sunny hill, for a figure to stand in. Add the figure to the object afterwards.</summary>
        public SceneObject WithSunnyHill(float hillHeight)
        {
            target.Add(new Image { Color = Palette.Ink, CornerRadius = CornerRadius });
            var view = target.AddUiChild("View").Stretch(OutlineWidth).With(new Mask { CornerRadius = CornerRadius - OutlineWidth });
            view.AddUiChild("Sky").Stretch().Add(new Image { Color = Palette.Sky });
            float reach = target.RectTransform.Size.Length();
            view.AddUiChild("Rays").Size(reach, reach).AddSpinningRays(Color.White.WithAlpha(0.7f), seconds: 40);
            view.AddUiChild("Hill").Anchor(Anchor.Bottom).Size(0, hillHeight).StretchWidth().AddSkin("hill");
            return target;
        }

        /// <summary>A square place for a breathing figure on a shadow, this far above the object's bottom edge.</summary>
        public SceneObject AddFigure(float size, float feetHeight)
        {
            target.AddUiChild("Shadow").Anchor(Anchor.Bottom).Pivot(Anchor.Center).At(0, feetHeight + (size * 0.055f))
                .Size(size * 0.62f, size * 0.13f)
                .Add(new Image { Sprite = Sprite.Load("ui/circle"), Color = Palette.Ink.WithAlpha(0.2f) });
            var figure = target.AddUiChild("Figure").Anchor(Anchor.Bottom).At(0, feetHeight).Size(size, size);
            var breathe = new AnimationClip(2f, loop: true).Stretch(figure.Transform, (0, 1, 1), (1, 0.985f, 1.03f), (2, 1, 1));
            return figure.Looping(breathe);
        }

        /// <inheritdoc cref="SharedParticles.Twinkles"/>
        public ParticleGraphic AddTwinkles(float width, float height, float rate) => target.AddUiChild("Twinkles")
            .Add(new ParticleGraphic { Style = SharedParticles.Twinkles(width, height, rate), PlaysOnEnable = true });

        /// <summary>A dark plate with a picture and a line of rich text, for what an animal earns in one place.</summary>
        public (Image Icon, Label Text) AddIncomeChip(string? icon = null)
        {
            float height = target.RectTransform.Size.Y;
            target.AddSkin("plate");
            var picture = target.AddUiChild("Icon").Anchor(Anchor.Left).At(-6, 0).Size(height + 8, height + 8).AddPicture(icon);
            target.AddUiChild("Coin").Anchor(Anchor.Left).At(height + 8, 0).Size(32, 32).AddPicture("icons/coin");
            var text = target.AddUiChild("Amount").Stretch(height + 42, 0, 12, 0).AddText(size: 28);
            text.Color = Color.White;
            text.Rich = true;
            return (picture, text);
        }

        /// <summary>A cell's yellow frame, hidden until the cell is selected.</summary>
        public SceneObject AddSelectionFrame()
        {
            var frame = target.AddUiChild("Selected").Stretch(-6).Hidden();
            frame.AddSkin("cell_selected").IsHitTarget = false;
            return frame;
        }

        /// <summary>A well with a scrolling grid of cells.</summary>
        public ScrollView AddCellGrid(int columns, float cellWidth, float cellHeight)
        {
            var grid = new GridLayout
            {
                Columns = columns,
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(14),
                Padding = new Margins(14, 16, 30, 16),
            };
            return target.AddWell(grid);
        }

        /// <summary>A sunken list with a slim scrollbar.</summary>
        public ScrollView AddWell(LayoutGroup? layout)
        {
            target.AddSkin("panel_inset");
            var bar = new WidgetStyle { Track = Color.Clear, Accent = new WidgetPart(Sprite.Load("ui/rounded"), Palette.SoftInk) };
            var list = target.AddScrollView(layout, Axis.Vertical, bar);
            list.Viewport?.Object.Stretch(6, 8, 12, 8);
            list.Scrollbar?.Object.StretchHeight(24, 24).At(-12, 0);
            return list;
        }
    }
}

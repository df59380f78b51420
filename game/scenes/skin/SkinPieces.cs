/// <summary>
/// The pieces that every screen is made of. Each goes on an object that has been placed and sized:
/// <c>panel.AddUiChild("Buy").At(0, -200).Size(320, 110).AddButton("Buy", ButtonLook.Green, Buy)</c>.
/// </summary>
public static class SkinPieces
{
    private const float ButtonLip = 10;
    private const float ButtonPadding = 22;
    private const float OutlinePerSize = 0.13f;
    private const float PressPitch = 1.5f;
    private const float RaysTurnSeconds = 24;

    /// <summary>For the engine's sliders, toggles, dropdowns, input fields and scrollbars.</summary>
    public static WidgetStyle Widgets => new()
    {
        Accent = new WidgetPart(Sprite.Load("ui/bar_fill"), Palette.Green),
        Field = new WidgetPart(Sprite.Load("ui/field"), Color.White),
        Track = new WidgetPart(Sprite.Load("ui/bar_track"), Color.White),
        Knob = new WidgetPart(Sprite.Load("ui/knob"), Color.White),
        TextColor = Palette.Ink,
        FontSize = FontSize.Button,
    };

    extension(SceneObject target)
    {
        /// <summary>A stretching piece of the skin, such as "panel" or "plate". It takes the pointer.</summary>
        public Image AddSkin(string piece) => target.Add(new Image { Sprite = Sprite.Load($"ui/{piece}") });

        /// <summary>
        /// A picture that keeps its shape and lets the pointer through; empty until code fills it when there is no path.
        /// </summary>
        public Image AddPicture(string? path = null) =>
            target.Add(new Image { Sprite = path is null ? null : Sprite.Load(path), PreserveAspect = true, IsHitTarget = false });

        /// <summary>
        /// A picture at a multiple of its own size, with its pivot on the object's place, as it would stand in the world.
        /// </summary>
        public Image AddStandingPicture(string path, float scale = 1f)
        {
            var picture = target.AddPicture(path);
            var sprite = picture.Sprite!;
            target.Pivot(sprite.Pivot / sprite.Size).Size(sprite.Size.X * scale, sprite.Size.Y * scale);
            return picture;
        }

        /// <summary>Dark text, for panels.</summary>
        public Label AddText(string text = "", float size = FontSize.Body, TextAlignment alignment = TextAlignment.Center) =>
            target.Add(new Label { Text = text, FontSize = size, Alignment = alignment, Color = Palette.Ink, ShrinkToFit = true });

        /// <summary>Dark, lighter text that wraps, for sentences.</summary>
        public Label AddParagraph(string text = "", float size = FontSize.Body, TextAlignment alignment = TextAlignment.Center)
        {
            var label = target.AddText(text, size, alignment);
            label.Weight = FontWeight.SemiBold;
            label.Wrap = true;
            return label;
        }

        /// <summary>White text with an outline, for buttons, ribbons and whatever stands over the world.</summary>
        public Label AddOutlinedText(string text = "", float size = FontSize.Button, TextAlignment alignment = TextAlignment.Center)
        {
            var label = target.AddText(text, size, alignment);
            label.Color = Color.White;
            label.OutlineColor = Palette.Ink;
            label.OutlineWidth = size * OutlinePerSize;
            return label;
        }

        /// <summary>A dark plate with a coin and an amount, on which white, red and pale text all read.</summary>
        public Label AddPrice(string text = "", float size = FontSize.Body)
        {
            float height = target.RectTransform.Size.Y;
            var plate = target.AddSkin("plate");
            plate.IsHitTarget = false;
            target.AddUiChild("Coin").Anchor(Anchor.Left).At(8, 0).Size(height - 14, height - 14).AddPicture("icons/coin");
            var amount = target.AddUiChild("Amount").Stretch(height, 0, 16, 0).AddText(text, size);
            amount.Color = Color.White;
            target.Add(new PricePlate { Plate = plate, Amount = amount });
            return amount;
        }

        /// <summary>A dark plate with one line of text.</summary>
        public Label AddPlateText(Color color, float size, float padding, bool takesPointer = true)
        {
            target.AddSkin("plate").IsHitTarget = takesPointer;
            var text = target.AddUiChild("Text").Stretch(padding, 0).AddText(size: size);
            text.Color = color;
            return text;
        }

        /// <summary>A speech bubble whose tail reaches this far below its middle, towards the speaker.</summary>
        public SceneObject WithSpeechBubble(float tailReach = 30)
        {
            target.AddSkin("bubble");
            target.AddUiChild("Tail").Anchor(Anchor.Bottom).At(0, -tailReach).Size(56, 44).AddPicture("ui/bubble_tail");
            return target;
        }

        /// <summary>Makes whatever is drawn on the object and its children a button that answers a press.</summary>
        public Button MakeButton(Action? onClick = null, bool isSilent = false)
        {
            var button = target.With(new HitArea()).Add(new Button());
            button.Clicked += onClick;
            button.Pressed += isSilent ? null : PlayPressSound;
            AddPressFeedback(target);
            return button;
        }

        /// <summary>Rays of light that turn slowly, for the back of a prize.</summary>
        public Image AddSpinningRays(Color tint, float seconds = RaysTurnSeconds)
        {
            var rays = target.Turning(seconds).AddPicture("effects/rays");
            rays.Color = tint;
            return rays;
        }

        /// <summary>A button with a caption, and an icon from "icons/" before it if one is named. At least 80 tall.</summary>
        public Button AddButton(string text, ButtonLook look, Action? onClick = null, string? icon = null)
        {
            target.AddButtonFace(look);
            target.AddCaption(text, icon, iconSize: target.RectTransform.Size.Y * 0.62f);
            return target.MakeButton(onClick);
        }

        /// <summary>The words on a button's face, centred together with the icon before them.</summary>
        public Label AddCaption(string text, string? icon, float iconSize, float size = FontSize.Button)
        {
            float iconRoom = icon is null ? 0 : iconSize + IconBeforeText.Gap;
            var caption = target.AddUiChild("Text").Stretch(ButtonPadding + iconRoom, 0, ButtonPadding, ButtonLip)
                .AddOutlinedText(text, size);
            if (icon is not null)
            {
                var picture = target.AddUiChild("Icon").At(0, ButtonLip / 2).Size(iconSize, iconSize).AddPicture($"icons/{icon}");
                target.Add(new IconBeforeText { Icon = picture.RectTransform, Caption = caption });
            }

            return caption;
        }

        /// <summary>A square button that shows an icon from "icons/".</summary>
        public Button AddIconButton(string icon, ButtonLook look, Action? onClick = null)
        {
            float margin = target.RectTransform.Size.Y * 0.14f;
            target.AddButtonFace(look);
            target.AddUiChild("Icon").Stretch(margin, margin, margin, margin + ButtonLip).AddPicture($"icons/{icon}");
            return target.MakeButton(onClick);
        }

        /// <summary>A button's body alone, for buttons with a layout of their own or with two looks.</summary>
        public Image AddButtonFace(ButtonLook look) => target.AddSkin($"button_{ArtPaths.NameOf(look)}");

        /// <summary>Deactivates the object, and gives it back.</summary>
        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }
    }

    private static void PlayPressSound() => SoundManager.Play(SFXType.SFX_BTNCommon_Down, PressPitch);

    /// <summary>A button sinks about its middle. One that fills its parent, as a whole screen may, stays still.</summary>
    private static void AddPressFeedback(SceneObject button)
    {
        if (button.Transform is not RectTransform rect || rect.AnchorMax - rect.AnchorMin == Vector2.One)
        {
            return;
        }

        rect.AnchoredPosition += (Anchor.Center - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = Anchor.Center;
        button.Add(new UIButtonPressFeedback());
    }
}

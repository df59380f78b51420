/// <summary>The few pieces that the ad surfaces and the local ads are drawn from.</summary>
internal static class AdSkin
{
    public static readonly Color Ink = Color.Hex(0x4a2f27);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Yellow = Color.Hex(0xfed33a);
    public static readonly Color Green = Color.Hex(0x6fd05a);
    public static readonly Color Coral = Color.Hex(0xf47a64);

    private const float PressedScale = 0.93f;

    extension(SceneObject target)
    {
        /// <summary>A picture that keeps its proportions and lets the pointer through.</summary>
        public Image Picture(string path, Color? tint = null) =>
            target.Add(
                new Image { Sprite = Sprite.Load(path), PreserveAspect = true, IsHitTarget = false, Color = tint ?? Color.White });

        /// <summary>A piece of the skin, stretched to the object's rectangle.</summary>
        public Image Piece(string name, Color? tint = null) =>
            target.Add(new Image { Sprite = Sprite.Load($"ui/{name}"), Color = tint ?? Color.White });

        public Image Fill(Color color, float cornerRadius = 0f) =>
            target.Add(new Image { Color = color, CornerRadius = cornerRadius });

        public Label Text(string text, float size, TextAlignment alignment = TextAlignment.Center, Color? color = null) =>
            target.Add(new Label
            {
                Text = text,
                FontSize = size,
                Alignment = alignment,
                Color = color ?? Ink,
                Wrap = true,
                ShrinkToFit = true,
            });

        /// <summary>A button that dips while it is held. It needs no clock, so it also answers while the game is paused.</summary>
        public Button Pressable()
        {
            var button = target.Add(new Button());
            button.Pressed += () => target.Transform.LocalScale = new Vector3(PressedScale);
            button.Released += () => target.Transform.LocalScale = Vector3.One;
            return button;
        }
    }
}

/// <summary>The pieces that things in the world are made of.</summary>
public static class WorldPieces
{
    extension(SceneObject target)
    {
        public SpriteRenderer AddSprite(string path, int order = 0) =>
            target.Add(new SpriteRenderer { Sprite = Sprite.Load(path), SortingOrder = order });

        /// <summary>Scenery that never moves, sorted once by the height at which its object has been placed.</summary>
        public SpriteRenderer AddStandingSprite(string path)
        {
            var sprite = target.AddSprite(path);
            target.Add(new StaticYSort()).ApplySorting();
            return sprite;
        }

        /// <summary>White text with an outline. Its size is in pixels of a 1920×1080 screen.</summary>
        public WorldText AddWorldText(string text = "", float size = FontSize.Body, int order = SortOrder.Labels)
        {
            var label = target.Add(new WorldText { Text = text, Color = Color.White, SortingOrder = order });
            label.Layout.Size = size;
            label.Layout.OutlineColor = Palette.Ink;
            label.Layout.OutlineWidth = size * 0.14f;
            return label;
        }

        public SceneObject OnLayer(string layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Scaled(float scale)
        {
            target.Transform.LocalScale = new Vector3(scale, scale, 1f);
            return target;
        }
    }
}

/// <summary>The pieces that things in the world are made of.</summary>
public static class WorldPieces
{
    extension(SceneObject target)
    {
        public SpriteRenderer AddSprite(string path, int order = 0) =>
            target.Add(new SpriteRenderer { Sprite = Sprite.Load(path), SortingOrder = order });

        /// <summary>
        /// Scenery that never moves, sorted once by the height at which its object has been placed. With the pictures added below it,
        /// it fades wherever it would hide the avatar.
        /// </summary>
        /// <param name="fades">False for a thing that fades by a rule of its own.</param>
        public SpriteRenderer AddStandingSprite(string path, bool fades = true)
        {
            var sprite = target.AddSprite(path);
            target.Add(new StaticYSort()).ApplySorting();
            if (fades)
            {
                target.Add(new HidesAvatar());
            }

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

        /// <summary>Adds the collider as a trigger that only the avatar sets off.</summary>
        public T AddAvatarTrigger<T>(T collider) where T : Collider
        {
            collider.IsTrigger = true;
            collider.Meets = LayerMask.Of(Layers.Player);
            return target.Add(collider);
        }

        /// <summary>The ground, about a place's foot, from which the avatar can use it.</summary>
        public InteractPlayer AddUseZone(InteractPlayer.ObjectType type, Vector2 size, float offsetY = 0)
        {
            var zone = target.AddChild("UseZone");
            zone.AddAvatarTrigger(new CapsuleCollider { Size = size, Offset = new(0, offsetY) });
            return zone.Add(new InteractPlayer { objectType = type });
        }

        /// <summary>A bobbing badge that tells from afar what there is to do here.</summary>
        public SceneObject WithBadge(string icon, float x, float y)
        {
            var badge = target.AddChild("Badge").Place(x, y).With(new SortingGroup { SortingOrder = SortOrder.Labels - 1 });
            badge.AddChild("Plate").Scaled(0.7f).AddSprite("ui/button_round").Color = Palette.Cream;
            badge.AddChild("Icon").Place(0, 0.05f).Scaled(0.52f).AddSprite($"icons/{icon}", 1);
            badge.Looping(new AnimationClip(1.6f, loop: true).OffsetY(badge.Transform, (0, 0), (0.8f, 0.22f), (1.6f, 0)));
            return target;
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

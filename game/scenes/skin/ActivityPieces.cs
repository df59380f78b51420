/// <summary>What the places of the village share.</summary>
internal static class ActivityPieces
{
    extension(SceneObject target)
    {
        /// <summary>The ground, about a place's foot, from which the avatar can use it.</summary>
        public InteractPlayer AddUseZone(InteractPlayer.ObjectType type, Vector2 size, float offsetY = 0)
        {
            var zone = target.AddChild("UseZone");
            zone.Add(new CapsuleCollider { Size = size, Offset = new(0, offsetY), IsTrigger = true, Meets = LayerMask.Of(Layers.Player) });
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
    }
}

/// <summary>Places a picture that stands on the ground.</summary>
internal static class Scenery
{
    /// <param name="footprint">The solid capsule at its foot; none when zero.</param>
    public static SpriteRenderer AddScenery(
        this SceneObject parent, string picture, Vector2 foot, Vector2 footprint = default, float scale = 1f, bool isMirrored = false)
    {
        var thing = parent.AddChild(Path.GetFileName(picture)).Place(foot).Scaled(scale);
        var sprite = thing.AddStandingSprite(picture);
        sprite.FlipX = isMirrored;
        if (footprint != Vector2.Zero)
        {
            thing.AddChild("Foot").OnLayer(Layers.Obstacle)
                .Add(new CapsuleCollider { Size = footprint, Offset = new(0f, footprint.Y / 3f) });
        }

        return sprite;
    }
}

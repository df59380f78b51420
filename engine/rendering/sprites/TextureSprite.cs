/*
 * Hands out its texture's one region at any scale, and null once that texture is disposed of.
 */
namespace Engine;

/// <summary>A sprite whose pixels are fixed.</summary>
internal sealed class TextureSprite(Texture texture)
    : Sprite("texture", new Vector2(texture.Width, texture.Height), new Vector2(texture.Width, texture.Height) / 2)
{
    internal override ImageRegion? Resolve(float scale, Painter painter) => texture.Region;
}

namespace Velk;

/// <summary>Cuts textures up.</summary>
public class TextureUtils : Component
{
    /// <summary>Four new textures: bottom left, bottom right, top left, top right. An odd last column or row is left out.</summary>
    public Texture[] SplitTexture(Texture sourceTexture)
    {
        var (width, height) = (sourceTexture.Width / 2, sourceTexture.Height / 2);
        (int X, int Y)[] corners = [(0, 0), (width, 0), (0, height), (width, height)];
        return Array.ConvertAll(corners, corner => sourceTexture.Crop(corner.X, corner.Y, width, height));
    }
}

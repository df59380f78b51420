/// <summary>Builds the camera that follows the avatar.</summary>
public static class WorldCamera
{
    private const float HalfHeight = 10.5f;

    /// <summary>Aims at the avatar's head, so that whatever it carries or stands before stays below the HUD's top row.</summary>
    private static readonly Vector3 Offset = new(0, 2.2f, -10);

    public static CameraController Build()
    {
        var root = new SceneObject("Main Camera");
        root.Transform.Position = IslandMap.Start.WithZ() + Offset;
        var camera = root.Add(new Camera { Size = HalfHeight, Background = Palette.Sea });
        return root.Add(new CameraController { _camera = camera, _cameraOffset = Offset });
    }
}

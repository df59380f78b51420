/// <summary>Builds the camera that follows the avatar.</summary>
public static class WorldCamera
{
    /// <summary>Aims at the avatar's chest rather than its feet.</summary>
    private static readonly Vector3 Offset = new(0, 1.2f, -10);

    public static CameraController Build()
    {
        var root = new SceneObject("Main Camera");
        root.Transform.Position = IslandMap.Start.WithZ() + Offset;
        return root.Add(new CameraController { _camera = root.Add(new Camera { Background = Palette.Sea }), _cameraOffset = Offset });
    }
}

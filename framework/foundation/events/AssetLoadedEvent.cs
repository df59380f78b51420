namespace Velk;

/// <summary>Announces that the asset under a key has been loaded.</summary>
public class AssetLoadedEvent<T>(string assetKey, T asset) : GameEvent
{
    public string AssetKey { get; } = assetKey;

    public T Asset { get; } = asset;
}

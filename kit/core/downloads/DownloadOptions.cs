/// <param name="data">A string for text and a <see cref="Texture"/>, which the receiver owns, for an image; null on failure.</param>
public delegate void OnDownloadDone(DownloadManager.Status status, string message, object? data);

public class DownloadOptions
{
    /// <summary>Writes the result to the cache. An existing cache file is read either way.</summary>
    public bool IsCache = true;

    /// <summary>Ignores an existing cache file.</summary>
    public bool IsRefresh;
}

public sealed class DownloadImageOptions : DownloadOptions
{
    /// <summary>The limits count only when both are above 0.</summary>
    public int MaxWidth;

    public int MaxHeight;

    /// <summary>Rounds the sides up to multiples of 4.</summary>
    public bool IsOptimize = true;
}

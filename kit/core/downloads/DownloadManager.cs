/*
 * Turns a URL into a text or a texture and hands it to a callback with a status. Every request
 * goes through DownloadResource, which queues it and starts ServeAll if no loop is running. The
 * loop takes items until the queue is empty, and for each one Serve tries the cache, then the
 * network, then stores what it got. The queue and the running flag are shared between callers and
 * the loop, and change only under one lock.
 */
using System.Text;

/// <summary>Downloads texts and images one at a time, in the order asked, and keeps them in a cache folder.</summary>
public sealed class DownloadManager : SdkMonoSingleton<DownloadManager>
{
    /// <summary>Real seconds after which a request is given up, so that the next one is served.</summary>
    public float TimeoutSeconds = 30f;

    private readonly Queue<DownloadItem> _downloadList = new();
    private readonly Lock _objLock = new();
    private bool _isDownloading;

    public enum Status { OK, Error, NoInternet, InValidType, Exception }

    public enum FileType { Text, ImagePng, ImageJpg }

    public static string PathCached => Path.Combine(Application.DataFolder, "cached");

    public static void GetText(string url, DownloadOptions options, OnDownloadDone? onDownloadDone) =>
        Instance.DownloadResource(url, FileType.Text, options, onDownloadDone);

    public static void GetPng(string url, DownloadImageOptions options, OnDownloadDone? onDownloadDone) =>
        Instance.DownloadResource(url, FileType.ImagePng, options, onDownloadDone);

    public static void GetJpg(string url, DownloadImageOptions options, OnDownloadDone? onDownloadDone) =>
        Instance.DownloadResource(url, FileType.ImageJpg, options, onDownloadDone);

    public void DownloadResource(string url, FileType fileType, DownloadOptions? downloadOptions, OnDownloadDone? onDownloadDone)
    {
        // Thrown to the caller before anything is queued; the callback is not called.
        var options = downloadOptions ?? throw new ArgumentException("DownloaOptions is null");
        var item = new DownloadItem(url, fileType, options, onDownloadDone);
        lock (_objLock)
        {
            _downloadList.Enqueue(item);
            // The running loop will reach the new item. This also covers a callback that asks for
            // another download.
            if (_isDownloading)
            {
                return;
            }

            // Set under the same lock as the check, so two callers cannot both start a loop.
            _isDownloading = true;
        }

        // Runs on the caller's stack until the first real wait, so a cached item can reach its
        // callback before DownloadResource returns.
        ServeAll().Forget();
    }

    protected override void OnInstanceCreated() => CheckCacheFolder();

    private static bool CheckCacheFolder()
    {
        try
        {
            // Does no harm when the folder exists. Serve repeats it for each item, so a folder
            // deleted meanwhile comes back; on failure the download goes on without a cache.
            return Directory.CreateDirectory(PathCached).Exists;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            SdkLogger.LogError($"DownloadManager:{exception.Message}");
            return false;
        }
    }

    /// <summary>Null when there is no file, or none that can be used.</summary>
    private static object? ReadCache(DownloadItem item)
    {
        try
        {
            // An image that cannot be decoded counts as missing and is downloaded again. Stored
            // images were fitted before they were written, so none is resized here.
            return !File.Exists(item.CachePath) ? null
                : item.Type == FileType.Text ? File.ReadAllText(item.CachePath)
                : Texture.Decode(File.ReadAllBytes(item.CachePath));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            SdkLogger.LogWarning($"DownloadManager:{exception.Message}");
            return null;
        }
    }

    private static void WriteCache(DownloadItem item, object data)
    {
        try
        {
            // Stores the fitted texture encoded anew in the requested format, not the bytes that
            // were received.
            SafeFile.Write(item.CachePath, data switch
            {
                Texture image => item.Type == FileType.ImagePng ? image.EncodePng() : image.EncodeJpeg(),
                _ => Encoding.UTF8.GetBytes((string)data),
            });
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            SdkLogger.LogWarning($"DownloadManager:{exception.Message}");
        }
    }

    private static Texture? DecodeAndFit(byte[] bytes, DownloadImageOptions options)
    {
        if (Texture.Decode(bytes) is not { } decoded)
        {
            return null;
        }

        var fitted = SdkImageUtils.ResizeTextureMaxSize(decoded, options.MaxWidth, options.MaxHeight, options.IsOptimize);
        // The resizer may hand back the same texture. Only a different one makes the decoded one
        // disposable; otherwise the result itself would be destroyed.
        if (fitted != decoded)
        {
            decoded.Dispose();
        }

        return fitted;
    }

    private async Task ServeAll()
    {
        while (TakeNext() is { } item)
        {
            Result result;
            try
            {
                result = await Serve(item);
            }
            catch (Exception exception)
            {
                // Without this, one failed item would end the loop with the running flag still
                // set, and nothing queued later would be served.
                result = new Result(Status.Exception, exception.Message);
            }

            Log.Guard(() => item.OnDownloadDone?.Invoke(result.Status, result.Message, result.Data));
        }
    }

    private DownloadItem? TakeNext()
    {
        lock (_objLock)
        {
            // Finding the queue empty and clearing the flag are one step under the lock. Apart, an
            // item added in between would see a running loop and wait for one that has already
            // ended.
            _isDownloading = _downloadList.TryDequeue(out var item);
            return item;
        }
    }

    private async Task<Result> Serve(DownloadItem item)
    {
        bool hasCache = CheckCacheFolder();
        // Comes before the network check, so a cached item is served offline too. IsRefresh skips
        // only this reading; the new data can still be stored.
        if (hasCache && !item.Options.IsRefresh && ReadCache(item) is { } cached)
        {
            return new Result(Status.OK, "cached", cached);
        }

        if (!SdkUtils.IsNetworkReachable)
        {
            return new Result(Status.NoInternet);
        }

        var response = await new HttpRequest(HttpMethod.Get, item.Url) { TimeoutSeconds = TimeoutSeconds }.Send(Lifetime);
        if (!response.IsSuccess)
        {
            return new Result(Status.Error, response.Error);
        }

        // Images need DownloadImageOptions. With plain DownloadOptions the cast throws, and
        // ServeAll reports it as Status.Exception.
        object? data = item.Type == FileType.Text ? response.Text : DecodeAndFit(response.Data, (DownloadImageOptions)item.Options);
        if (data is null)
        {
            return new Result(Status.InValidType);
        }

        if (hasCache && item.Options.IsCache)
        {
            // A failed write is only logged, and the caller still gets the data.
            WriteCache(item, data);
        }

        return new Result(Status.OK, "download", data);
    }

    private readonly record struct Result(Status Status, string Message = "", object? Data = null);

    private sealed record DownloadItem(string Url, FileType Type, DownloadOptions Options, OnDownloadDone? OnDownloadDone)
    {
        public string CachePath => Path.Combine(PathCached, SdkEncryptionUtils.GenerateMD5(Url) + SizeSuffix + Extension);

        /// <summary>
        /// Limits of 256 and 128 give "_256_128", so one URL fitted to two sizes has two files. If
        /// either limit is 0 there is no suffix.
        /// </summary>
        private string SizeSuffix =>
            Type != FileType.Text && Options is DownloadImageOptions { MaxWidth: > 0 and var width, MaxHeight: > 0 and var height }
                ? $"_{width}_{height}"
                : "";

        private string Extension =>
            Type switch { FileType.Text => ".txt", FileType.ImagePng => ".png", FileType.ImageJpg => ".jpg", _ => "" };
    }
}

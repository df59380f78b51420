using Velk;

/// <summary>Makes one download and then destroys its own object, whatever the outcome. A failure is only logged.</summary>
public sealed class CSVDownloader : Component
{
    public void DownloadCSV(string url, Action<string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(DownloadAndLeave(url, callback));
    }

    private IEnumerator DownloadAndLeave(string url, Action<string> callback)
    {
        yield return WebRequestManager.DownloadRoutine(url, callback);
        Object.Destroy();
    }
}

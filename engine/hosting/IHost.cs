namespace Engine;

/// <summary>The machine beneath the engine: a desktop window, or a test's stand-in for one.</summary>
public interface IHost
{
    string DataFolder { get; }
    int Seed { get; }
    DateTime UtcNow { get; }
    DateTime LocalNow { get; }
    IWindow Window { get; }
    ISpeaker Speaker { get; }
    IMicrophone Microphone { get; }

    void WriteLog(LogEntry entry);

    /// <summary>Hands a web address or the data folder to the system. The engine has checked that it is one of those.</summary>
    void Open(Uri address);
}

/*
 * Keeps the newest log messages in a bounded queue while the component is enabled, and rewrites
 * the label from that queue after a frame. Append and the frame hook share the queue under one
 * lock, so a message may arrive from another thread.
 */
namespace Velk.Bindings.Example;

/// <summary>Shows the latest lines of the log, which is where most of the demonstrations report.</summary>
public class LogView : Component
{
    public required Label Output;

    private const int KeptLines = 40;

    private readonly Queue<string> _lines = new();

    protected override void OnEnabled() => Log.Written += Append;

    protected override void OnDisabled() => Log.Written -= Append;

    protected override void OnAfterFrame()
    {
        lock (_lines)
        {
            Output.Text = string.Join('\n', _lines);
        }
    }

    private void Append(LogEntry entry)
    {
        lock (_lines)
        {
            _lines.Enqueue(RichText.Strip(entry.Message));
            // One line enters per call, so dropping one is enough: the 41st pushes out the first.
            if (_lines.Count > KeptLines)
            {
                _lines.Dequeue();
            }
        }
    }
}

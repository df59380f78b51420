using System.Diagnostics;

namespace Velk;

/// <summary>A stopwatch that logs how long something took.</summary>
/// <param name="label">What is being timed.</param>
/// <param name="startTime">A reading of <see cref="Stopwatch.GetTimestamp"/>.</param>
public class PerforInfo(string label, long startTime)
{
    public string label = label;
    public long startTime = startTime;

    public void StartTest(string label)
    {
        this.label = label;
        startTime = Stopwatch.GetTimestamp();
    }

    public void StopTest() => MyLogger.Log($"{label} took {Stopwatch.GetElapsedTime(startTime).TotalMilliseconds:F2} ms");
}

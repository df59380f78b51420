/*
 * Starts routines on the hub and remembers each with its body and method name, so that it can
 * later be stopped by handle, enumerator or name. Both ways of starting end in StartTracked, which
 * alone adds to the list.
 */
using System.Reflection;

namespace Velk;

public partial class MonoManager
{
    /// <summary>
    /// MethodName is null for routines started from an enumerator. Finished entries stay until the
    /// next start removes them.
    /// </summary>
    private readonly List<(Routine Handle, IEnumerator Body, string? MethodName)> _started = [];

    /// <summary>Runs a routine on the hub's own object; null gives no handle.</summary>
    public Routine? StartCoroutineImpl(IEnumerator? routine) => routine is null ? null : StartTracked(routine, methodName: null);

    /// <summary>Runs the routine that the hub's method of this name returns.</summary>
    public Routine? StartCoroutineImpl(string? methodName) => StartByName(methodName, []);

    /// <inheritdoc cref="StartCoroutineImpl(string)"/>
    public Routine? StartCoroutineImpl(string? methodName, object? value) => StartByName(methodName, [value]);

    public void StopCoroutineImpl(Routine? routine) => routine?.Stop();

    /// <summary>
    /// FindAll copies the matches first, so stopping them does not enumerate the live list.
    /// </summary>
    public void StopCoroutineImpl(IEnumerator? routine) => _started.FindAll(started => started.Body == routine).ForEach(Stop);

    /// <summary>
    /// Without the null check, a null name would match and stop the routines started from an
    /// enumerator.
    /// </summary>
    public void StopCoroutineImpl(string? methodName) =>
        _started.FindAll(started => methodName is not null && started.MethodName == methodName).ForEach(Stop);

    public void StopAllCoroutinesImpl() => StopAllRoutines();

    private static void Stop((Routine Handle, IEnumerator, string?) started) => started.Handle.Stop();

    private Routine? StartByName(string? methodName, object?[] arguments)
    {
        if (string.IsNullOrEmpty(methodName))
        {
            return null;
        }

        // Matches on name, return type and parameter count, not parameter types: an argument of
        // the wrong type makes Invoke throw. A null value still counts as one argument.
        var method = GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).FirstOrDefault(found =>
            found.Name == methodName && found.ReturnType == typeof(IEnumerator) && found.GetParameters().Length == arguments.Length);
        if (method?.Invoke(this, arguments) is IEnumerator body)
        {
            return StartTracked(body, methodName);
        }

        MyLogger.LogError($"{GetType().Name} has no routine named '{methodName}'.");
        return null;
    }

    private Routine StartTracked(IEnumerator body, string? methodName)
    {
        var handle = StartRoutine(body);
        // Pruning on each start keeps the list from growing with finished routines.
        _started.RemoveAll(static started => started.Handle.IsDone);
        _started.Add((handle, body, methodName));
        return handle;
    }
}

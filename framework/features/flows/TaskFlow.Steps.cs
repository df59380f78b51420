namespace Velk;

// Each of these appends one step. Conditions are asked, and bodies built, only when that step runs.
public partial class TaskFlow
{
    public TaskFlow Play(Func<CancellationToken, Task> task)
    {
        _queue.Enqueue(task);
        return this;
    }

    /// <summary>On the clock chosen at <see cref="Run"/>, in a sub-chain too.</summary>
    public TaskFlow Wait(float sec) => Play(token => Async.Delay(sec, _ignoreTimeScale ? Clock.Unscaled : Clock.Scaled, token));

    public TaskFlow WaitUntil(Func<bool> condition) => Play(token => Async.Until(condition, token));

    /// <summary>A wait like any other: it sets no limit on the steps around it.</summary>
    public TaskFlow Timeout(float seconds) => Wait(seconds);

    /// <summary>The next step follows in the same frame.</summary>
    public TaskFlow Call(Action? action) => Play(_ =>
    {
        action?.Invoke();
        return Task.CompletedTask;
    });

    /// <summary>Starts all the tasks at once and waits for them, and one frame more.</summary>
    public TaskFlow Parallel(params Func<CancellationToken, Task>[] tasks) => Play(async token =>
    {
        await Task.WhenAll(Array.ConvertAll(tasks, task => task(token)));
        await Async.NextFrame(token);
    });

    /// <summary>Takes one frame after its branch. A stop in the branch stops this chain too.</summary>
    public TaskFlow If(Func<bool> condition, Action<TaskFlow>? then, Action<TaskFlow>? otherwise = null) => Play(async token =>
    {
        await RunSubChain(sub => (condition() ? then : otherwise)?.Invoke(sub), _breakState);
        await Async.NextFrame(token);
    });

    /// <summary>The passes take no frame of their own. A stop in the body stops this chain too.</summary>
    public TaskFlow Repeat(int count, Action<TaskFlow> body) => Play(async _ =>
    {
        for (int pass = 0; pass < count; pass++)
        {
            await RunSubChain(body, _breakState);
        }
    });

    /// <summary>Takes one frame after each pass. A stop in the body ends only that pass.</summary>
    public TaskFlow While(Func<bool> condition, Action<TaskFlow> body) => Play(async token =>
    {
        while (condition())
        {
            await RunSubChain(body, sharedBreakState: null);
            await Async.NextFrame(token);
        }
    });

    public TaskFlow StopChain() => Call(() => _breakState.BreakChain = true);

    /// <summary>Without <paramref name="stopImmediately"/> the condition is asked and the chain goes on.</summary>
    public TaskFlow StopChainIf(Func<bool> condition, bool stopImmediately = false) =>
        Call(() => _breakState.BreakChain |= condition() && stopImmediately);
}

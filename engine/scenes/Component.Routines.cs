namespace Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs <paramref name="body"/> to its first wait inside this call, and on from there until it ends or the object is
    /// deactivated. An inactive object runs no routine: that is logged, and the result is already done.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (!IsDestroyed && Object.IsActiveInHierarchy)
        {
            return Scheduler.Start(body, this, needsActiveOwner: true);
        }

        Log.Error($"{this} cannot start a routine while its object is inactive.");
        var refused = new Routine(body, this, needsActiveOwner: true);
        refused.Stop();
        return refused;
    }

    /// <summary>Stops the routines, but not the delayed calls.</summary>
    public void StopAllRoutines() => StopOwned(needsActiveOwner: true);

    /// <summary>Calls <paramref name="action"/> later, also if the object is inactive by then, but not once it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action action, Clock clock = Clock.Scaled)
    {
        return Scheduler.Start(Call(), this, needsActiveOwner: false);

        IEnumerator Call()
        {
            yield return Wait.Seconds(seconds, clock);
            if (!IsDestroyed)
            {
                action();
            }
        }
    }

    public void CancelDelayedCalls() => StopOwned(needsActiveOwner: false);

    internal void Own(Routine routine)
    {
        _routines ??= [];
        _routines.RemoveAll(static owned => owned.IsDone);
        _routines.Add(routine);
    }

    private void StopOwned(bool needsActiveOwner)
    {
        for (int i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].NeedsActiveOwner == needsActiveOwner)
            {
                _routines[i].Stop();
            }
        }
    }
}

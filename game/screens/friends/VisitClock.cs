using System.Collections;

/// <summary>
/// Keeps the stored exit time up with the time played in a friend's world, where no save does it: as often as the autosave at home,
/// at a focus loss and at a pause. A kill there then counts no more of the visit as time away than a kill at home counts of the
/// play there.
/// </summary>
public sealed class VisitClock : Component
{
    protected override void OnStarted() => StartRoutine(KeepUp());

    // The engine writes the preferences after telling of either.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            TimePlayGame.NoteTimeElsewhere();
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            TimePlayGame.NoteTimeElsewhere();
        }
    }

    // For home's first write to take along, as the home scene leaves the time it ends for the next.
    protected override void OnDestroyed() => TimePlayGame.NoteTimeElsewhere();

    private IEnumerator KeepUp()
    {
        var interval = Wait.RealSeconds(GameManager.AutoSaveSeconds);
        while (true)
        {
            yield return interval;

            // As at home, the time from a pause on stays away until the game runs again.
            if (!Application.IsPaused)
            {
                TimePlayGame.NoteTimeElsewhere();
                Preferences.Flush();
            }
        }
    }
}

namespace Tests.Support;

/// <summary>How much the running game holds on to.</summary>
public sealed record Census(int Objects, int Routines, int Tweens, long Kilobytes)
{
    public static Census Take() => new(
        Scenes.FindAll<Transform>(includeInactive: true).Count,
        Scheduler.Count,
        Engine.Tweens.PlayingCount,
        GC.GetTotalMemory(forceFullCollection: true) / 1024);
}

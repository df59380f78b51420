/// <summary>The kit's way of waiting for another service: ask at intervals, and give up after a budget.</summary>
internal static class Poll
{
    /// <summary>A routine that ends when the condition holds or the budget of seconds is spent; at once if it holds already.</summary>
    public static IEnumerator Until(Func<bool> condition, float budget, float step = 0.1f, Clock clock = Clock.Scaled)
    {
        var wait = Wait.Seconds(step, clock);
        for (; budget > 0f && !condition(); budget -= step)
        {
            yield return wait;
        }
    }
}

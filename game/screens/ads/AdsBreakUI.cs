using System.Collections;

/// <summary>The overlay that warns of an interstitial, with dots that tick along.</summary>
public sealed class AdsBreakUI : Component
{
    private const float DotSeconds = 0.3f;
    private const float Limit = 3f;

    private static readonly string[] Dots = [".", "..", "..."];

    public required Label _text;

    protected override void OnEnabled()
    {
        StopAllRoutines();
        StartRoutine(Tick());
    }

    // A round counts as one frame towards the limit, so in practice the dots go on for as long as the overlay shows.
    private IEnumerator Tick()
    {
        var pause = Wait.Seconds(DotSeconds);
        for (float counted = Time.Delta; counted < Limit; counted += Time.Delta)
        {
            foreach (string dots in Dots)
            {
                _text.Text = dots;
                yield return pause;
            }
        }
    }
}

/*
 * Drives a running game through its tutorial in a loop: PlayUntil waits until NextMove finds
 * something to do on the screen, runs the action it returns, then lets 0.4 seconds pass before
 * looking again. NextMove reads the live screen at each call and nothing is remembered between
 * moves, so a test can hand over at whatever point it has reached. The condition passed to
 * PlayUntil decides how far the play goes.
 */
namespace Tests.Game;

/// <summary>Plays the first run as a child would: by pointer and keys, doing only what the screen's hints say.</summary>
public sealed class NewPlayer(GameHost host)
{
    private const int MostMoves = 80;

    public static int Step => TutorialGameManager.Instance.CurrentStep;

    private static Transform? ArrowTarget =>
        Player.Instance.tutorialNavigation is { IsActiveAndEnabled: true } arrow ? arrow.target : null;

    /// <summary>Makes one move after another until <paramref name="done"/> holds, and fails when no hint shows the way.</summary>
    public void PlayUntil(Func<bool> done)
    {
        for (int move = 0; !done(); move++)
        {
            Assert.True(move < MostMoves, $"Going round in circles at step {Step}: {string.Join(" | ", host.VisibleTexts)}");
            // A goal met by the after-effects of the last move ends this wait too, though no new
            // hint appears.
            host.RunUntil(() => done() || NextMove() is not null, seconds: 15f);
            if (!done())
            {
                // Asked for afresh; no frame has run since the wait ended, so a move is still
                // there.
                NextMove()!();
                host.Run(0.4f);
            }
        }
    }

    public void FinishTutorial() =>
        PlayUntil(() => Step == (int)ETutorialStep.DoneTut && AnimalManager.Instance.NumAnimalsCollected() > 0);

    /// <summary>
    /// The first match wins, so the order is a priority: what covers the screen comes before what
    /// lies beneath. Null from a matched screen means wait, not try the next one: a dialogue
    /// without its Continue mark must not send the avatar after the arrow.
    /// </summary>
    private Action? NextMove()
    {
        if (Application.IsSuspended)
        {
            return () => host.WatchAd();
        }

        if (host.CanClick("Let's go!"))
        {
            return () => host.Click("Let's go!");
        }

        if (host.CanClick("Reward/Panel/Claim"))
        {
            return () => host.Click("Reward/Panel/Claim");
        }

        if (host.IsShown(GameManager.Instance.GetLocaleText("TUTORIAL_NEED_GOLD")) && host.CanClick("FreeGold"))
        {
            return () => host.Click("FreeGold");
        }

        if (host.IsShown(GameManager.Instance.GetLocaleText("TUTORIAL_PUT_DOWN")) && host.CanClick("PickUp"))
        {
            return () => host.Click("PickUp");
        }

        if (host.IsShown("Dialogue"))
        {
            return host.IsShown("Box/Continue") ? () => host.Click("Dialogue/Next") : null;
        }

        if (host.IsShown("Reveal"))
        {
            return host.CanClick("Hooray!") ? () => host.Click("Hooray!") : null;
        }

        if (UIManager.Instance._adoptView.IsActiveAndEnabled)
        {
            return NameAndRecord;
        }

        if (host.IsShown("EggShop"))
        {
            return host.IsShown("EggShop/Panel/Hand") ? () => host.Click("Normal/Buy") : null;
        }

        if (host.IsShown("TutorialHand/Picture"))
        {
            return PressUnderHand;
        }

        return ArrowTarget is { } target && host.IsShown("Goal") ? () => Follow(target) : null;
    }

    private void NameAndRecord()
    {
        host.NameAndRecord("Pip");
        host.ClickWhenReady("All done!");
    }

    private void PressUnderHand()
    {
        var fingertip = MobileController.Instance._handTutorial!.ScreenRect.Center;
        // The hand names no button, so the one whose centre lies nearest the fingertip is taken.
        host.Click(host.PressableButtons.MinBy(button => Vector2.Distance(button.Object.RectTransform.ScreenRect.Center, fingertip))!);
    }

    private void Follow(Transform target)
    {
        bool isShop = target == TutorialGameManager.Instance._eggPosition;
        // The shop opens only after the avatar has stood near it for a while, hence the stop just
        // below it and the wait that follows.
        host.WalkTo(isShop ? IslandMap.EggShop - Vector2.UnitY * 1.5f : target.Position.XY, within: 1f);
        if (isShop)
        {
            host.RunUntil(() => host.IsShown("EggShop"), seconds: 3f);
        }
    }
}

using System.Diagnostics;
using System.Text.Json;
using Desktop;

namespace Benchmarks;

/// <summary>
/// Plays the game in its real window, in a fresh process so that everything is seen for the first time, and writes a line of JSON
/// for each figure.
/// </summary>
internal sealed partial class Tour : Component
{
    public const string Option = "--tour";

    private const float StopSeconds = 4;
    private const float WalkSeconds = 20;

    /// <summary>Sixty a second, less a frame or two lost at the moment of opening.</summary>
    private const double LeastFrameRate = 58;

    /// <summary>Three frames' time: a longer one is seen as a hitch.</summary>
    private const double LongestFrameMilliseconds = 50;

    /// <summary>What a casual game may hold on a family computer, as shipped, where it draws by raster without a graphics card.</summary>
    private const double MostMegabytes = 250;

    /// <summary>Emulated OpenGL keeps its own compiler and copies of the pictures besides.</summary>
    private const double MostMegabytesByGl = 350;

    private static bool _isByGl;

    private static UIManager Hud => UIManager.Instance;

    public static int Run(string[] windowOptions)
    {
        _isByGl = windowOptions.Contains("--gl");
        _isAwayOnly = windowOptions.Contains(AwayOption);
        var game = ChattervaleGame.Definition;
        var splash = game.Scenes[0] with { Build = game.Scenes[0].Build + (() => new SceneObject("Tour").Add(new Tour())) };
        string[] options = [.. windowOptions.Where(option => option != AwayOption)];
        return DesktopApp.Run(game with { Scenes = [splash, .. game.Scenes.Skip(1)] }, options);
    }

    protected override void OnStarted()
    {
        Object.KeepAcrossScenes();
        Application.RunInBackground = true;
        StartRoutine(_isAwayOnly ? StepAway() : Play());
    }

    private static IEnumerator Play()
    {
        yield return Wait.Until(() => Worlds.IsHomeReady);
        Worlds.FillHome();

        // Laying every coin at once is the tour's own setting up, no part of the village, and took most of the first frame.
        yield return null;
        yield return Watch("the village");
        yield return Walk("walking on new ground");
        yield return StandInCrowd("the busiest view at home");

        var animal = AnimalManager.Instance.GetAnimalList()[^1];
        yield return Watch("a dialog", Hud._settingView.Show, Hud._settingView.Hide);
        yield return Watch("the album", Hud.CollectionView.Show, Hud.CollectionView.Hide);
        yield return Watch("the reveal", () => Hud.ShowUnlockView(animal), Hud._unlockView.Hide);
        yield return Watch("the adopt screen", () => Hud.ShowAdoptView(animal), Hud._adoptView.OnClickCompleteButton);
        yield return Watch("the wardrobe", Hud.CostumeUI.Show, Hud.CostumeUI.Hide);
        yield return Watch("the ranking", Hud._rankingPopup.Show, Hud._rankingPopup.Hide);
        yield return Return("the album", Hud.CollectionView.Show, Hud.CollectionView.Hide);

        Worlds.VisitFriend();
        yield return Wait.Until(() => Worlds.IsFriendReady);
        yield return StandInCrowd("the busiest view at a friend's");
        yield return Walk("walking at a friend's");
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Report(new Result("resident memory at its peak", peak, "MB", Limit: _isByGl ? MostMegabytesByGl : MostMegabytes));
        foreach (var (what, bytes) in MemoryUse.Measure().Where(figure => figure.Bytes > 0))
        {
            Report(new Result($"at the end, {what}", bytes / 1e6, "MB"));
        }

        Application.Quit();
    }

    /// <summary>Opens a screen seen a while ago: nothing in it may be coarse, not even for a frame.</summary>
    private static IEnumerator Return(string name, Action open, Action close)
    {
        var before = Renderer.FramesWithStandIns;
        yield return Watch($"{name}, again", open, close);
        Report(new Result($"{name}, again, frames with a coarse picture", Renderer.FramesWithStandIns - before, "", Limit: 0));
    }

    private static IEnumerator Walk(string name)
    {
        var stroll = Stroll.Begin();
        return Watch(name, close: () => stroll.Enabled = false, seconds: WalkSeconds);
    }

    private static IEnumerator StandInCrowd(string name)
    {
        Worlds.GoToBusiestView();
        yield return Wait.RealSeconds(2);
        yield return Watch(name);
    }

    private static IEnumerator Watch(string name, Action? open = null, Action? close = null, float seconds = StopSeconds)
    {
        var (frames, longest) = (0, 0f);
        var start = Time.Real;
        open?.Invoke();
        while (Time.Real - start < seconds)
        {
            yield return null;
            (frames, longest) = (frames + 1, MathF.Max(longest, Time.RealDelta));
        }

        Report(new Result(name, frames / (Time.Real - start), "fps", Floor: LeastFrameRate));
        Report(new Result($"{name}, longest frame", longest * 1000, "ms", LongestFrameMilliseconds));
        close?.Invoke();
        yield return Wait.RealSeconds(0.5f);
    }

    private static void Report(Result result) => Console.WriteLine(JsonSerializer.Serialize(result));
}

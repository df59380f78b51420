namespace Tests.Support;

// A player's steps. A target is an object's name, the end of its path ("Shop/Close"), or the text of a label.
public partial class TestHost
{
    private const int DragFrames = 10;

    /// <summary>The texts of all labels on screen, without markup; also those that lie behind a dialog.</summary>
    public List<string> VisibleTexts =>
        [.. AfterLayout<Label>().Where(label => UiSight.WhyNotShown(label) is null).Select(label => label.PlainText)];

    /// <summary>The buttons that are shown, interactable and not covered.</summary>
    public List<Button> PressableButtons =>
        AfterLayout<Button>().FindAll(button => button.Enabled && WhyNotClickable(button.Object) is null);

    /// <summary>Whether the target draws anything on screen. It may still lie behind something else.</summary>
    public bool IsShown(string target) => Matching(target).Exists(IsShown);

    public bool IsShown(SceneObject target)
    {
        Canvas.UpdateLayout();
        return UiSight.WhyNotShown(target) is null;
    }

    public bool CanClick(string target) => Matching(target).Exists(match => WhyNotClickable(match) is null);

    /// <summary>The one shown object that matches.</summary>
    public SceneObject Find(string target) => Choose(target, UiSight.WhyNotShown, match => match);

    /// <summary>The component on the one shown object that matches, or else below or above it.</summary>
    public T Find<T>(string target) where T : class
    {
        var found = Find(target);
        return found.Get<T>() ?? found.GetInChildren<T>() ?? found.GetInParents<T>()
            ?? throw new InvalidOperationException($"{found.Path} has no {typeof(T).Name}.");
    }

    /// <summary>The centre of what shows of the target, in screen pixels.</summary>
    public Vector2 PlaceOf(string target)
    {
        var found = Find(target);
        return (UiSight.VisibleRect(found) ?? found.RectTransform.ScreenRect).Center;
    }

    /// <summary>Presses and releases on the target. Fails, and says why, unless exactly one match can be pressed.</summary>
    public void Click(string target) => Click(Choose(target, WhyNotClickable, UiSight.Receiver));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Component target) => Click(target.Object);

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject target)
    {
        Canvas.UpdateLayout();
        if (WhyNotClickable(target) is { } reason)
        {
            throw new InvalidOperationException($"Cannot click {target.Path}: it {reason}.");
        }

        ClickAt(UiSight.ReachablePoint(target)!.Value);
    }

    /// <summary>Clicks where the main camera shows a point of the world. Fails when that is off screen or covered by UI.</summary>
    public void ClickInWorld(Vector2 worldPoint)
    {
        var point = Camera.Main?.WorldToScreen(worldPoint) ?? throw new InvalidOperationException("No camera shows the world.");
        var obstacle = !Screen.SafeArea.Contains(point) ? "off screen"
            : Pointer.HitUi(point) is { } cover ? $"covered by {cover.Path}"
            : null;
        if (obstacle is not null)
        {
            throw new InvalidOperationException($"Cannot click the world at {worldPoint}: it is {obstacle}.");
        }

        ClickAt(point);
    }

    /// <summary>Steps until the target can be pressed, as after a panel has popped in, and clicks it.</summary>
    public void ClickWhenReady(string target, float seconds = 10f)
    {
        for (var waited = 0f; waited < seconds && !CanClick(target); waited += FrameSeconds)
        {
            Step();
        }

        Click(target);
    }

    /// <summary>Types into whichever field has the keyboard.</summary>
    public void Type(string text)
    {
        Loop.Send(new TextTyped(text));
        Step();
    }

    /// <summary>Clicks a field and types over all that it holds.</summary>
    public void Type(string target, string text)
    {
        Click(target);
        SetKey(Key.LeftControl, true);
        Press(Key.A);
        SetKey(Key.LeftControl, false);
        if (text.Length == 0)
        {
            Press(Key.Backspace);
        }

        Type(text);
    }

    /// <summary>Drags from the centre of the target by a number of screen pixels.</summary>
    /// <param name="release">False keeps the button held, until <c>SetMouseButton(false)</c>.</param>
    public void Drag(string target, Vector2 by, bool release = true)
    {
        var from = PlaceOf(target);
        Drag(from, from + by, release);
    }

    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        MovePointer(from);
        SetMouseButton(true);
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }

        if (release)
        {
            SetMouseButton(false);
            Step();
        }
    }

    /// <summary>Turns the wheel over the target. Positive notches go on down, or right, through a list.</summary>
    public void Scroll(string target, float notches)
    {
        MovePointer(PlaceOf(target));
        Loop.Send(new WheelTurned(new Vector2(0, -notches)));
        Step();
    }

    private static string? WhyNotClickable(SceneObject target) => UiSight.WhyNotShown(target) ?? UiSight.WhyNotPressable(target);

    private static List<T> AfterLayout<T>() where T : class
    {
        Canvas.UpdateLayout();
        return [.. Scenes.FindAll<T>()];
    }

    private static List<SceneObject> Matching(string target)
    {
        Canvas.UpdateLayout();
        return UiSight.Matching(target);
    }

    /// <param name="identity">Matches that stand for the same thing, such as a button and its label, count once.</param>
    private SceneObject Choose(string target, Func<SceneObject, string?> whyNot, Func<SceneObject, SceneObject?> identity)
    {
        var matches = Matching(target);
        var fit = matches.FindAll(match => whyNot(match) is null);
        var distinct = fit.Where(match => !fit.Exists(other => other == match.Parent)).DistinctBy(identity).ToList();
        return distinct switch
        {
            [var only] => only,
            [] when matches is [] => throw Failure($"matches nothing. On screen: {string.Join(" | ", VisibleTexts)}"),
            [] => throw Failure($"cannot be used:\n{string.Join('\n', matches.Select(match => $"{match.Path} {whyNot(match)}"))}"),
            _ => throw Failure($"is ambiguous:\n{string.Join('\n', distinct.Select(match => match.Path))}"),
        };

        InvalidOperationException Failure(string reason) => new($"\"{target}\" {reason}\n{ErrorText}");
    }
}

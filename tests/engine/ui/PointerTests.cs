/*
 * Checks which object a pointer press reaches and which events follow. The tests place buttons and
 * listeners, move and click the hosted mouse, and compare the shared list of names or events,
 * whose order is part of the result. Presses by position go to whatever lies there, while presses
 * by name first look for a target that can be clicked and throw when there is none.
 */
namespace Tests.Engine;

public class PointerTests : UiTest
{
    /// <summary>
    /// The centre of the window, where a button added without a position lies, 300 by 100 around
    /// this point. Several buttons added this way overlap completely.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void EventsBubbleAndAClickMustEndWhereItBegan()
    {
        var parent = Root.AddUiChild("Parent").With(new Listener(Heard));
        parent.AddUiChild("Child").Add(new Image());
        Host.ClickAt(Middle);
        Assert.Equal(["enter", "down", "up", "click"], Heard);

        Heard.Clear();
        // The second point is where the drag ends. The pointer is already inside from the click
        // before, so there is no new "enter", and a release outside brings "up" without "click".
        Host.Drag(Middle, Vector2.Zero);
        Assert.Equal(["down", "exit", "up"], Heard);
    }

    [Fact]
    public void TheForemostCanvasAndTheLastSiblingTakeThePress()
    {
        // Each click has one winner: the later sibling, then the canvas sorted at 1, then the
        // first button once its own canvas is sorted at 2. Disabling the root canvas takes that
        // nested canvas out as well, which returns the press to the front, and hiding that leaves
        // the back.
        var first = AddButton(Root, "first");
        AddButton(Root, "second");
        Host.ClickAt(Middle);
        var front = AddButton(Canvas.CreateOnScreen("Front", sortingOrder: 1), "front");
        AddButton(Canvas.CreateOnScreen("Back", sortingOrder: -1), "back");
        Host.ClickAt(Middle);
        first.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = 2 });
        Host.ClickAt(Middle);
        Root.Get<Canvas>()!.Enabled = false;
        Host.ClickAt(Middle);
        front.Object.SetActive(false);
        Host.ClickAt(Middle);

        Assert.Equal(["second", "front", "first", "front", "back"], Heard);
    }

    [Fact]
    public void GroupsAndMasksDecideWhatIsReached()
    {
        AddButton(Root, "behind");
        var holder = Root.AddUiChild("Holder");
        var group = holder.Add(new CanvasGroup { Interactable = false });
        AddButton(holder, "front");
        Host.ClickAt(Middle);
        // The group stops its button from clicking but still blocks the press, so the button
        // behind hears nothing either.
        Assert.Empty(Heard);

        group.BlocksPointer = false;
        Host.ClickAt(Middle);
        group.Enabled = false;
        holder.Add(new Mask());
        Host.ClickAt(Middle);
        // 100 to the side is within the button's half width of 150 but outside the holder's mask,
        // so the press falls through.
        Host.ClickAt(Middle + new Vector2(100, 0));
        Assert.Equal(["behind", "front", "behind"], Heard);
    }

    [Fact]
    public void OnlyTheSystemLayerTakesInputDuringASuspension()
    {
        var game = AddButton(Root, "game");
        // The system button spans 550 to 650 in height and the game button 490 to 590, so they
        // overlap, while the middle at 540 belongs to the game alone.
        AddButton(Canvas.CreateOnSystemLayer("System", sortingOrder: -5), "system").Object.At(0, 60);
        Host.Drag(Middle, Middle, release: false);
        Assert.True(game.IsPressed);

        using (Application.Suspend())
        {
            // The press began before the suspension; letting go now must neither click nor leave
            // the button pressed.
            Host.SetMouseButton(false);
            Host.Step();
            Assert.False(game.IsPressed);
            Host.ClickAt(Middle);
            Host.Click("system");
        }

        // At 570 both buttons are hit, and the system layer wins in spite of its lower sorting
        // order.
        Host.ClickAt(Middle + new Vector2(0, 30));
        Host.ClickAt(Middle);
        Assert.Equal(["system", "system", "game"], Heard);
    }

    [Fact]
    public void LosingTheFocusMidPressIsNoClick()
    {
        AddButton(Root, "buy");
        Host.Drag(Middle, Middle, release: false);
        Host.Loop.SetFocused(false);
        Host.Step();
        Host.Loop.SetFocused(true);
        Host.Step(2);
        Assert.Empty(Heard);
    }

    [Fact]
    public void PressesReachWorldCanvasesAndCollidersUnlessUiCoversThem()
    {
        new SceneObject("Camera").Place(10, 0).Add(new Camera());
        new SceneObject("Ground").Place(10, -1).Add(new CircleCollider { Radius = 20, IsTrigger = true });
        var house = new SceneObject("House").Place(12, 1).With(new CircleCollider { Radius = 1 }).With(new Listener(Heard));
        AddButton(Canvas.CreateInWorld("Sign", house).At(0, 3), "sign");
        Host.ClickInWorld(new Vector2(12, 1));
        Assert.Equal(["down", "up", "click"], Heard);

        // The sign is 2 right of and 4 above the camera, 120 and 240 pixels from the middle, so a
        // world unit is 60 pixels here.
        Assert.True(Vector2.Distance(new Vector2(1080, 780), Host.PlaceOf("sign")) < 0.1f);
        Host.Click("sign");
        Assert.Equal("sign", Heard[^1]);

        Root.AddUiChild("Shade").Stretch().Add(new HitArea());
        // This is where the house is drawn, 2 right of and 1 above the camera. The list keeps its
        // single "down", since the shade takes the press.
        Host.ClickAt(new Vector2(1080, 600));
        Assert.Single(Heard, "down");
        Assert.True(Pointer.IsOverUi);
    }

    [Fact]
    public void AHandlerMayThrowOrDestroyItsOwnButton()
    {
        var button = AddButton(Root, "once");
        button.Pressed += () => throw new InvalidOperationException("broken skin");
        // Handlers run in the order they were added, so the name is noted before the button is
        // destroyed in the middle of its own click.
        button.Clicked += button.Object.DestroyNow;
        Host.Click("once");
        Host.ClickAt(Middle);

        Assert.Equal(["once"], Heard);
        Host.ExpectError("broken skin");
    }

    [Fact]
    public void APlayersClickSaysWhyItCannotBeMade()
    {
        AddButton(Root, "covered");
        Root.AddUiChild("Shade").Size(400, 200).Add(new Image());
        AddButton(Root, "hidden").Object.SetActive(false);
        AddButton(Root, "away").Object.At(5000, 0);
        AddButton(Root, "faded").Object.At(-500, 0).Add(new CanvasGroup { Alpha = 0 });
        AddButton(Root.AddUiChild("Locked").At(500, 0), "locked").Interactable = false;
        AddButton(Root.AddUiChild("A").At(0, 300), "twin");
        AddButton(Root.AddUiChild("B").At(0, -300), "twin");

        (string Target, string Reason)[] cases =
        [
            ("covered!", "covered by Root/Shade"), ("hidden", "Root/hidden is inactive"), ("away", "off screen"),
            ("faded", "transparent"), ("locked", "not interactable"), ("twin", "ambiguous"),
            ("Shade", "takes no presses"), ("absent", "matches nothing"),
        ];
        Assert.All(cases, item =>
            Assert.Contains(item.Reason, Assert.Throws<InvalidOperationException>(() => Host.Click(item.Target)).Message));
        Assert.Equal(["Root/A/twin", "Root/B/twin"], Host.PressableButtons.Select(button => button.Object.Path));
        // A covered or locked button still counts as visible text; hidden, transparent and
        // off-screen ones do not.
        Assert.Equal(["covered!", "locked!", "twin!", "twin!"], Host.VisibleTexts);

        Host.Click("B/twin");
        Assert.Equal(["twin"], Heard);
    }

    /// <summary>
    /// Writes each pointer event into the list it is given, the test's own, so events from
    /// listeners and clicks from buttons share one order.
    /// </summary>
    private sealed class Listener(List<string> heard)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }
}

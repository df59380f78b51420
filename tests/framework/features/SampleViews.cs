/*
 * Builds the user interface of the sample scene in code: a canvas with its RootUI, and a list of
 * prototypes for the views shown on it. Small helpers assemble the parts, with Sheet making a
 * background, Caption a text, Key a button plate and Popup a panel that can close itself. The Make
 * methods combine these into views, and Row wraps each one in a template and a prototype.
 */
using Velk;

namespace Tests.Framework;

/// <summary>The views of the <see cref="FeatureScene"/>.</summary>
public static class SampleViews
{
    private static readonly Color Ink = Color.Hex(0x4A3426);
    private static readonly Color Paper = Color.Hex(0xFFF4DC);
    private static readonly Color Leaf = Color.Hex(0x8CCB5E);

    /// <summary>
    /// The template is public so that it can be used outside the list too. The recipe runs when an
    /// instance is wanted, and this view is neither spawned in advance nor kept after hiding.
    /// </summary>
    public static Template<Gift> GiftTemplate { get; } =
        new(nameof(Gift), () => Popup(new Gift { _priority = 9, isPreloadSpawn = false, isRemoveOnHide = true }));

    public static ListViewSO List() => new()
    {
        _listView =
        [
            Row(MakeShop), Row(MakeHome), Row(MakeLoading), Row(MakeAlert), Row(MakeNews),
            DataViewUI.Of(GiftTemplate.CreatePrototype()),
        ],
    };

    public static void AddRoot()
    {
        var canvas = Canvas.CreateOnScreen("UI");
        // The container is stretched over the canvas, so views placed in it can fill the screen.
        var container = canvas.AddUiChild("Views").Stretch().Transform;
        canvas.Add(new RootUI
        {
            _canvas = canvas.Get<Canvas>()!,
            _canvasScaler = canvas.Get<CanvasScaler>(),
            _viewContainer = container,
        });
    }

    /// <summary>
    /// The template takes its name from the view type. Recipes are passed as functions, not
    /// finished views, so the template can build the object itself.
    /// </summary>
    private static DataViewUI Row<T>(Func<T> recipe) where T : View =>
        DataViewUI.Of(new Template<T>(typeof(T).Name, recipe).CreatePrototype());

    private static SceneObject Sheet(Color color) =>
        new SceneObject("View", transform: new RectTransform()).With(new Image { Color = color });

    /// <summary>
    /// Returns the new caption object rather than the parent, so callers can take its Label or go
    /// back up to the parent.
    /// </summary>
    private static SceneObject Caption(SceneObject parent, string text, float y = 0f) =>
        parent.AddUiChild("Caption").At(0, y).Size(600, 80).With(new Label { Text = text, FontSize = 48, Color = Ink });

    /// <summary>
    /// Caption returns the text object, so Parent leads back to the coloured plate. Callers add the
    /// Button there, which makes the whole plate clickable and not just the text.
    /// </summary>
    private static SceneObject Key(SceneObject parent, string text, float x, float y) =>
        Caption(parent.AddUiChild(text).At(x, y).Size(260, 100).With(new Image { Color = Leaf, CornerRadius = 30 }), text).Parent!;

    /// <summary>
    /// The view is attached before the Close button is wired, and Hide is bound to this very
    /// instance. The method returns the view, whose Object gives access to the panel.
    /// </summary>
    private static T Popup<T>(T view) where T : View
    {
        var panel = Sheet(Paper).Size(1000, 800).With(view);
        Caption(panel, typeof(T).Name, 320);
        Key(panel, "Close", 0, -310).Add(new Button()).Clicked += view.Hide;
        return view;
    }

    private static News MakeNews() => Popup(new News { _priority = 5 });

    private static Home MakeHome()
    {
        var screen = Sheet(Color.Hex(0xA9DDF0)).Stretch();
        // The size replaces the default 260 by 100 from Key to fit the longer text. Main.UI is
        // read on the click, so it need not exist while the view is being built.
        Key(screen, "Go shopping", -760, 440).Size(360, 100).Add(new Button()).Clicked += () => Main.UI!.Open<Shop>();
        return screen.Add(new Home { viewType = EViewType.Screen, depthEdit = 5000 });
    }

    private static Shop MakeShop()
    {
        var shop = Popup(new Shop());
        shop.AddUITransition();
        // Opening fades in and grows from half size, while closing uses the same two effects
        // without giving a starting scale.
        shop.SetTweenUIOpen(new TweenSettings(TransitionType.Fade | TransitionType.Scale, initScale: new Vector3(0.5f)));
        shop.SetTweenUIClose(new TweenSettings(TransitionType.Fade | TransitionType.Scale));
        string[] names = ["Hats", "Eggs", "Toys"];
        // Buttons and pages are built from the same names array, so index i refers to the same tab
        // in both. The buttons stand at x = -300, 0 and 300, whereas the pages share one position
        // and must therefore be shown one at a time.
        shop.Object.Add(new TabGroup
        {
            tabButtons = [.. names.Select((name, i) => Key(shop.Object, name, (i - 1) * 300, 210).Add(new TabButton()))],
            tabs = [.. names.Select(name => Caption(shop.Object, name + " for sale", -200).Add(new Page()))],
            defaultTab = 1,
        });
        return shop;
    }

    private static TransitionUI MakeLoading()
    {
        var screen = Sheet(Paper).Stretch();
        return screen.Add(new TransitionUI
        {
            viewType = EViewType.Overlay,
            loadingText = Caption(screen, "", 80).Get<Label>(),
            fillImage = screen.AddUiChild("Bar").Size(900, 40).Add(new Image { Color = Leaf, Fill = FillMethod.LeftToRight }),
        });
    }

    private static AlertView MakeAlert()
    {
        var panel = Sheet(Color.Hex(0xFFD98A)).Size(700, 300);
        // The message starts blank for the view to fill in. Title and message are passed as scene
        // objects, unlike the Label given to the loading view.
        return panel.Add(new AlertView
        {
            viewType = EViewType.Overlay,
            isPreloadSpawn = false,
            title = Caption(panel, "Notice", 100),
            message = Caption(panel, "", 25),
            okButton = Key(panel, "OK", 160, -80).Add(new Button()),
            cancelButton = Key(panel, "Cancel", -160, -80).Add(new Button()),
        });
    }

    /// <summary>
    /// These views add no behaviour, but each needs its own type because views are opened and their
    /// templates named by type.
    /// </summary>
    public sealed class Home : View;

    public sealed class News : View;

    public sealed class Gift : View;

    public sealed class Shop : View
    {
        public override void Initialize(RootUI? rootUI)
        {
            // The order matters: the tab group is initialised after the view itself, and a tab is
            // selected last, so that its page is not hidden again by initialisation.
            base.Initialize(rootUI);
            Get<TabGroup>()!.Initialize();
            Get<TabGroup>()!.SelectCurrentTab();
        }
    }

    private sealed class Page : Tab
    {
        /// <summary>
        /// A page starts hidden, so the overlapping pages do not all show before one is selected.
        /// </summary>
        public override void Initialize() => DeActive();

        public override void Active() => Object.SetActive(true);

        public override void DeActive() => Object.SetActive(false);
    }
}

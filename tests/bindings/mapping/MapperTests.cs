/*
 * Checks how a widget's property is tied to an observable field when both are given by name. Map
 * puts the widget and a VisualDataBinder on a new child of the view, and the binding is in force
 * when it returns, so a test can compare widget and model at once. The failure cases call
 * VisualBindingMapper directly and expect null and a logged error rather than an exception.
 */
namespace Tests.Bindings;

public sealed class MapperTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the scene exists before the canvas and the
    /// model are made.
    /// </summary>
    private readonly TestHost _host = TestHost.WithScene();
    private readonly SceneObject _view = Canvas.CreateOnScreen("Canvas").AddUiChild("View");
    private readonly Model _model = new SceneObject("Model").Add<Model>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachKindOfWidgetGetsItsBinding()
    {
        // Property names match whatever their case, as "Value", "SPRITE" and "Active" show. The
        // write of 0.75 travels back to the model because Map asks for a two-way binding.
        var slider = Map(new Slider(), "Value", nameof(Model.Share));
        Assert.Equal(0.25f, slider.Value);
        slider.Value = 0.75f;
        Assert.Equal(0.75f, _model.Share.Value);

        Assert.Equal("1", Map(new Label(), "text", nameof(Model.Number)).Text);
        Assert.Equal(1, Map(new Dropdown { Options = ["a", "b"] }, "value", nameof(Model.Number)).Value);
        Assert.Same(_model.Picture.Value, Map(new Image(), "SPRITE", nameof(Model.Picture)).Sprite);
        Assert.Same(_model.Picture.Value, Map(new SpriteRenderer(), "sprite", nameof(Model.Picture)).Sprite);
        Assert.False(Map(new Button(), "interactable", nameof(Model.Flag)).Interactable);
        Assert.False(Map(new Label(), "Active", nameof(Model.Flag)).Object.IsActiveSelf);
        Assert.True(_host.HasLogged("[VisualMapper] Binding successful: Label.active to Flag."));
    }

    [Theory]
    [InlineData("value", "Nothing", "[VisualMapper] Field 'Nothing' not found on Model.")]
    [InlineData("value", "Absent", "[VisualMapper] Field 'Absent' is not a valid Observable<T>.")]
    [InlineData("value", "Share", "No matching Bind extension found for CanvasGroup.value with source Observable<Single>.")]
    [InlineData("interactable", "Flag", "[VisualMapper] ERROR: Failed to invoke Bind method. Inner Exception: ")]
    public void AFailureIsOneErrorLine(string property, string field, string error)
    {
        Assert.Null(VisualBindingMapper.CreateBinding(_view.Add<CanvasGroup>(), property, _model, field, false));
        _host.ExpectError(error);
    }

    [Fact]
    public void ABinderFollowsOneObservableUntilItIsForcedOrDestroyed()
    {
        var label = Map(new Label(), "text", nameof(Model.Number));
        var binder = label.Get<VisualDataBinder>()!;
        var old = _model.Number;
        // This puts a new observable in the field, which the binder does not notice until it is
        // forced. After that the old one's 2 goes unheard, and so does the 6 written once the
        // binder is destroyed, which leaves "5".
        _model.Number = 5;
        binder.ForceUpdateBinding();
        old.Value = 2;
        binder.DestroyNow();
        _model.Number.Value = 6;
        Assert.Equal("5", label.Text);
    }

    private T Map<T>(T widget, string property, string field) where T : Component
    {
        _view.AddUiChild("Widget").With(widget).Add(new VisualDataBinder
        {
            TargetComponent = widget,
            TargetPropertyName = property,
            SourceComponent = _model,
            SourceObservableName = field,
            IsTwoWay = true,
        });
        return widget;
    }

    private sealed class Model : Component
    {
        public Observable<float> Share = 0.25f;
        public Observable<int> Number = 1;
        public Observable<bool> Flag = false;
        public Observable<Sprite?> Picture = Sprite.Load("ui/circle");
        /// <summary>
        /// A field that exists but holds null, which gives a different error from a name that is
        /// not found.
        /// </summary>
        public Observable<int>? Absent = null;
    }
}

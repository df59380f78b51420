/*
 * Checks how Binder fills fields marked with Bind, by running AutoBind on two private components.
 * Seeker has fields that can be found, and shows the search order and what a second pass leaves
 * alone. Misfit mixes fields that cannot be filled with one that can, and the test reads the log
 * to see what was reported.
 */
namespace Tests.Bindings;

public sealed class BinderTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();

    private interface IMark;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SearchesFillWhatIsEmptyOrDestroyed()
    {
        var top = new SceneObject("Top").With(new Mark());
        var seeker = top.AddChild("Seeker").Add<Seeker>();
        var hidden = seeker.Object.AddChild("Hidden").Add<Mark>();
        var shown = seeker.Object.AddChild("Shown").Add<Mark>();
        hidden.Object.SetActive(false);
        // Hidden comes before Shown but is inactive, so only the field with IncludeInactive takes
        // it.
        Binder.AutoBind(seeker);
        Assert.Equal<object?>([seeker.Transform, shown, hidden, top.Get<Mark>(), top.Get<Mark>()], seeker.Found);

        // Sits on the seeker's own object, and a search of the children starts there. The second
        // pass therefore gives it to Any, whose mark was destroyed, while Active keeps the mark it
        // has.
        var later = seeker.Object.Add<Mark>();
        hidden.DestroyNow();
        // Switched on for the second pass, whose skip message is checked below.
        Binder.IsLogEnabled = true;
        Binder.AutoBind(seeker);
        Assert.Equal<object?>([shown, later], seeker.Found[1..3]);
        Assert.True(_host.HasLogged("[Binder] Skip 'Active' because it is already assigned."));
    }

    [Fact]
    public void WhatDoesNotFitIsReportedAndTheRestIsStillBound()
    {
        var misfit = new SceneObject("Owner").Add<Misfit>();
        Binder.AutoBind(misfit);
        Assert.Same(misfit.Object, misfit.OwnObject);
        // Single also proves that Optional, whose resource does not exist, brings no warning,
        // because it allows null.
        var warning = Assert.Single(_host.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Equal(
            ("[Binder] ⚠️ Missing Object for field 'NoMode' on 'Misfit'", "Owner (Misfit)"), (warning.Message, warning.Context));
        // MakeBare returns an object without a Mark, and Itself a component that is no IMark; both
        // are logged as errors, not warnings.
        _host.ExpectError("[Binder] ❌ Found object 'Bare' but it MISSING component 'Mark' for field 'Component'");
        _host.ExpectError("[Binder] ❌ Found object 'Owner' but missing Interface 'IMark' for field 'Contract'");
    }

    private sealed class Mark : Component, IMark;

    private sealed class Seeker : Component
    {
        [Bind(From.Self)] public Transform? Own = null;
        [Bind(From.Children)] public IMark? Active = null;
        [Bind(From.Children, IncludeInactive = true)] public Mark? Any = null;
        [Bind(From.Parent)] public Mark? Above = null;
        /// <summary>
        /// Private and read-only, yet it must be filled like the public fields.
        /// </summary>
        [Bind(From.Scene, FindBy.Type)] private readonly Mark? _first = null;

        public object?[] Found => [Own, Active, Any, Above, _first];
    }

    private sealed class Misfit : Component
    {
        [Bind(From.Scene)] public Mark? NoMode = null;
        [Bind(From.Resources, ResourcePath = "none", AllowNull = true)] public Template? Optional = null;
        [Bind(From.StaticMethod)] public int? Number = null;
        [Bind(From.StaticMethod, StaticType = typeof(Misfit), MethodName = nameof(MakeBare))] public Mark? Component = null;
        [Bind(From.Method, MethodName = nameof(Itself))] public IMark? Contract = null;
        [Bind(From.Method, MethodName = nameof(Itself))] public Mark? Unrelated = null;
        /// <summary>
        /// The method returns the component, and the field gets the scene object on which it sits.
        /// </summary>
        [Bind(From.Method, MethodName = nameof(Itself))] public SceneObject? OwnObject = null;

        private static SceneObject MakeBare() => new("Bare");

        private Misfit Itself() => this;
    }
}

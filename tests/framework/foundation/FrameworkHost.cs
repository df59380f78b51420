using System.Globalization;
using Velk;

namespace Tests.Framework;

/// <summary>
/// A test host that runs a framework root. The framework's error lines are information to the console, so tests ask for them.
/// </summary>
public sealed class FrameworkHost : TestHost
{
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Starts a game whose only scene holds a root with these modules, then whatever <paramref name="build"/> adds.
    /// </summary>
    public static FrameworkHost With(ModuleType modules, Action? build = null, ConfigInit? config = null)
    {
        var host = new FrameworkHost();
        host.StartScene(() =>
        {
            AddRoot(modules, config);
            build?.Invoke();
        });
        return host;
    }

    public static Main AddRoot(ModuleType modules, ConfigInit? config = null) =>
        new SceneObject("Root").Add(new Main { mainModules = new MainModules(modules), configInit = config ?? new ConfigInit() });

    /// <summary>Until the host is disposed, texts for the player are shown as the invariant culture shows them.</summary>
    public void UseInvariantCulture() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>Until the host is disposed, numbers are written "1.234,5".</summary>
    public void UseDecimalComma() => CultureInfo.CurrentCulture = Cultures.Like("de-DE");

    /// <summary>Fails unless lines containing the texts were logged, in this order.</summary>
    public void AssertLogged(params string[] texts)
    {
        int at = -1;
        foreach (string text in texts)
        {
            at = Logged.FindIndex(at + 1, entry => entry.Message.Contains(text, StringComparison.Ordinal));
            Assert.True(at >= 0, $"\"{text}\" is missing or out of order in:\n{string.Join('\n', Logged)}");
        }
    }

    public int CountLogged(string text) => Logged.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _outerCulture;
        base.Dispose();
    }
}

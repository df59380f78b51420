/*
 * Checks that a registered resource is made by its factory at the first load and shared
 * afterwards, and that Load logs a missing or mistyped path while Find stays silent.
 */
namespace Tests.Engine;

public sealed class ResourceTests
{
    [Fact]
    public void AResourceIsMadeOnceAndAMissingOrMistypedOneIsLoggedByItsPath()
    {
        using var host = TestHost.WithScene();
        var made = 0;
        Resources.Register("UI/Notice", () => new Template($"Notice {++made}", () => new SceneObject("Notice")));

        Assert.Same(Resources.Load<Template>("UI/Notice"), Resources.Load<Template>("UI/Notice"));
        Assert.Equal(1, made);
        Assert.Null(Resources.Find<Template>("UI/Missing"));
        Assert.False(host.HasLogged("UI/Missing"));

        Assert.Null(Resources.Load<Template>("UI/Missing"));
        host.ExpectError("\"UI/Missing\"");
        // The path exists but holds a Template, so asking for a Skin gives null and an error
        // naming both.
        Assert.Null(Resources.Load<Skin>("UI/Notice"));
        host.ExpectError("no Skin at the resource path \"UI/Notice\"");
    }
}

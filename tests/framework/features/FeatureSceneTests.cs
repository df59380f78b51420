using Velk;

namespace Tests.Framework;

public sealed class FeatureSceneTests
{
    [Fact]
    public void ARootWithEveryFlagBuildsEveryModuleWithoutAnError()
    {
        using var host = new FeatureScene().Start();
        host.Run(1f);
        Assert.All(Enum.GetNames<ModuleType>().Skip(1), name => Assert.NotNull(Main.GetModule(name)));
    }
}

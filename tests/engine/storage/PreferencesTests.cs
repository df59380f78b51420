namespace Tests.Engine;

public class PreferencesTests
{
    [Fact]
    public void ValuesKeepTheirTypeAndTheirExactKeyAcrossARestart()
    {
        using var host = TestHost.WithScene();
        Preferences.SetInt(" padded", 3);
        Preferences.SetFloat("bonus", 0.1f);
        Preferences.SetString("date", "2026-01-02T03:04:05.0000000Z");

        host.StartScene();

        Assert.Equal((3, -1, -1), (Preferences.GetInt(" padded"), Preferences.GetInt("padded", -1), Preferences.GetInt("bonus", -1)));
        Assert.Equal((0.1f, "2026-01-02T03:04:05.0000000Z"), (Preferences.GetFloat("bonus"), Preferences.GetString("date")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Ints\": { \"a\": ")]
    [InlineData("{ \"Intz\": { \"a\": 1 } }")]
    public void ADamagedFileIsKeptAsideBeforeItIsOverwritten(string damaged)
    {
        using var host = new TestHost();
        string path = host.DataPath(Preferences.FileName);
        File.WriteAllText(path, damaged);

        host.StartScene(() => Preferences.SetInt("a", 2));
        host.Quit();

        host.ExpectError("Could not read the preferences");
        Assert.Equal(damaged, File.ReadAllText(path + SafeFile.KeptSuffix));
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void AFullDiskLeavesTheOldFileWhole(WriteStep failing)
    {
        using var host = TestHost.WithScene(() => Preferences.SetInt("gold", 1));
        Preferences.Flush();
        host.InterceptWrites((step, _) => _ = step == failing ? throw new IOException("No space left") : "");

        Preferences.SetInt("gold", 2);
        host.StartScene();

        host.ExpectError("No space left");
        Assert.Equal(1, Preferences.GetInt("gold"));
        Assert.Single(Directory.GetFiles(host.DataFolder));
    }
}

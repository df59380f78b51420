/*
 * Checks that preferences survive restarts with their types and keys, and that damage to their
 * JSON file costs as little as possible. Most tests write the file by hand before the host starts
 * a scene, read values through Preferences, and then look at the log and at the copy kept beside
 * the file. Quitting or starting again makes the host save and reload, so a test must change a
 * value first if it wants the file written over. The last test makes the disk fail at each step of
 * a write.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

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

        // The key without its space is another key, and a float is not found when asked for as an
        // int, so both give the default.
        Assert.Equal((3, -1, -1), (Preferences.GetInt(" padded"), Preferences.GetInt("padded", -1), Preferences.GetInt("bonus", -1)));
        // Json.NET by default turns text that looks like a date into a date value, which could
        // change how it is written; the string must come back letter for letter.
        Assert.Equal((0.1f, "2026-01-02T03:04:05.0000000Z"), (Preferences.GetFloat("bonus"), Preferences.GetString("date")));
        Assert.DoesNotContain(host.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.False(File.Exists(host.DataPath(Preferences.FileName) + SafeFile.KeptSuffix));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Ints\": { \"a\": ")]
    [InlineData("[{ \"Ints\": { \"a\": 1 } }]")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAsideBeforeItIsOverwritten(string damaged)
    {
        using var host = new TestHost();
        string path = host.DataPath(Preferences.FileName);
        File.WriteAllText(path, damaged);

        // The change gives the quit something to write, which is what puts the damaged text at
        // risk.
        host.StartScene(() => Preferences.SetInt("a", 2));
        host.Quit();

        host.ExpectError("Could not read the preferences");
        Assert.Equal(damaged, File.ReadAllText(path + SafeFile.KeptSuffix));
    }

    /// <summary>Each entry that a hand damaged costs only itself, or reads as the nearest value of its type.</summary>
    [Theory]
    [InlineData("Ints.EggPrice_Normal", "1.5", "EggPrice_Normal=2")]
    [InlineData("Ints.EggPrice_Normal", "3000000000", "EggPrice_Normal=2147483647")]
    [InlineData("Ints.EggPrice_Normal", "-99999999999999999999", "EggPrice_Normal=-2147483648")]
    [InlineData("Ints.EggPrice_Normal", "null", "EggPrice_Normal=none")]
    [InlineData("Ints.EggPrice_Normal", "\"cheap\"", "EggPrice_Normal=none")]
    [InlineData("Ints.EggPrice_Normal", "[]", "EggPrice_Normal=none")]
    [InlineData("Ints.EggPrice_Normal", "\"1,5\"", "EggPrice_Normal=none")]
    [InlineData("Floats.HOUSE_BONUS", "\"0,5\"", "HOUSE_BONUS=none")]
    [InlineData("Floats.HOUSE_BONUS", "\"lots\"", "HOUSE_BONUS=none")]
    [InlineData("Floats.HOUSE_BONUS", "1e39", "HOUSE_BONUS=3.4028235E+38")]
    [InlineData("Floats.HOUSE_BONUS", "{}", "HOUSE_BONUS=none")]
    [InlineData("Strings.PLAYER_NAME", "[]", "PLAYER_NAME=none")]
    [InlineData("Strings.PLAYER_NAME", "{ \"first\": \"Robin\" }", "PLAYER_NAME=none")]
    [InlineData("Ints", "5", "EggPrice_Normal=none|HOUSE_LEVEL=none| padded=none")]
    [InlineData("Strings", "[\"Robin\"]", "PLAYER_NAME=none|Date=none")]
    [InlineData("Intz", "{ \"IS_CHOOSE_CHARACTER\": 1 }", "")]

    public void AnEntryThatCannotBeReadCostsOnlyItself(string entry, string damaged, string changes)
    {
        var usual = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so "1,5" and "0,5" would pass as numbers if reading
        // followed the current culture.
        CultureInfo.CurrentCulture = Cultures.Like("de-DE");
        try
        {
            using var host = new TestHost();
            string path = host.DataPath(Preferences.FileName);
            var file = JObject.Parse("""
                { "Ints": { "EggPrice_Normal": 250, "HOUSE_LEVEL": 2, " padded": 3 },
                  "Floats": { "HOUSE_BONUS": 0.25, "Volume": 0.5 }, "Strings": { "PLAYER_NAME": "Robin", "Date": "2026-01-02T03:04:05Z" } }
                """);
            // An entry with a dot names a key within a section; one without replaces or adds a
            // whole section.
            if (entry.Split('.') is [var section, var key])
            {
                file[section]![key] = JToken.Parse(damaged);
            }
            else
            {
                file[entry] = JToken.Parse(damaged);
            }

            File.WriteAllText(path, file.ToString());
            var expected = new Dictionary<string, string>
            {
                ["EggPrice_Normal"] = "250",
                ["HOUSE_LEVEL"] = "2",
                [" padded"] = "3",
                ["HOUSE_BONUS"] = "0.25",
                ["Volume"] = "0.5",
                ["PLAYER_NAME"] = "Robin",
                ["Date"] = "2026-01-02T03:04:05Z",
            };
            foreach (string change in changes.Split('|', StringSplitOptions.RemoveEmptyEntries))
            {
                // Nothing is trimmed, so " padded=none" changes the key with its leading space.
                expected[change.Split('=')[0]] = change.Split('=')[1];
            }

            host.StartScene();

            // Numbers out of range stop at the limit, so 3000000000 reads as 2147483647, and 1.5
            // is rounded to 2.
            Assert.Equal(expected, Stored());
            Assert.True(host.HasLogged($"\"{path}\" holds {entry} as"), "No warning names the entry.");
            // The copy is already there before the change below causes any writing.
            Assert.Equal(file.ToString(), File.ReadAllText(path + SafeFile.KeptSuffix));
            // After a write and a restart the values that were lost must still read as lost and
            // the others as they were, apart from the one set here.
            Preferences.SetInt("HOUSE_LEVEL", 3);
            host.Quit();
            expected["HOUSE_LEVEL"] = "3";
            host.StartScene();
            Assert.Equal(expected, Stored());
        }
        finally
        {
            // The culture belongs to the thread, so left in place it would reach whatever runs
            // there next.
            CultureInfo.CurrentCulture = usual;
        }

        // The defaults mark a missing entry. int.MinValue itself will not do, since the large
        // negative number is read as exactly that, so the marker is one above it.
        static Dictionary<string, string> Stored() => new()
        {
            ["EggPrice_Normal"] = Shown(Preferences.GetInt("EggPrice_Normal", int.MinValue + 1)),
            ["HOUSE_LEVEL"] = Shown(Preferences.GetInt("HOUSE_LEVEL", int.MinValue + 1)),
            [" padded"] = Shown(Preferences.GetInt(" padded", int.MinValue + 1)),
            ["HOUSE_BONUS"] = Shown(Preferences.GetFloat("HOUSE_BONUS", float.NegativeInfinity)),
            ["Volume"] = Shown(Preferences.GetFloat("Volume", float.NegativeInfinity)),
            ["PLAYER_NAME"] = Preferences.GetString("PLAYER_NAME", "none"),
            ["Date"] = Preferences.GetString("Date", "none"),
        };

        // Equals on a boxed number is true only for the same type, so an int cannot match the
        // float marker. The invariant culture keeps the point in 0.25 under the German one.
        static string Shown(IConvertible value) =>
            value.Equals(int.MinValue + 1) || value.Equals(float.NegativeInfinity) ? "none" : value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A section or a value that is nothing, a value of another kind, an odd key or one nested too deep costs only itself: it is
    /// warned, the file is kept aside before it is written again, and the player is told once.
    /// </summary>
    [Theory]
    [InlineData("Ints", "null", "Ints", "level=none|name=Robin")]
    [InlineData("Strings", "null", "Strings", "level=2|name=none")]
    [InlineData("Floats", "null", "Floats", "level=2|name=Robin")]
    [InlineData("Strings.PLAYER_NAME", "null", "Strings.PLAYER_NAME", "level=2|name=none")]
    [InlineData("Ints.HOUSE_LEVEL", "true", "Ints.HOUSE_LEVEL", "level=none|name=Robin")]
    [InlineData("Ints.HOUSE_LEVEL", "2.5", "Ints.HOUSE_LEVEL", "level=2|name=Robin")]
    [InlineData("Ints.HOUSE_LEVEL", "3.5", "Ints.HOUSE_LEVEL", "level=4|name=Robin")]
    [InlineData("Ints.*", "\"x\"", "Ints.*", "level=2|name=Robin")]
    [InlineData("Strings.\u2028", "5", "Strings['\\u2028']", "level=2|name=Robin")]
    [InlineData("*", "1", "*", "level=2|name=Robin")]
    [InlineData("Ints.deep", "DEEP", "Ints.deep", "level=2|name=Robin")]
    public void NothingOrAValueOfAnotherKindCostsOnlyItself(string entry, string damaged, string warned, string expected)
    {
        using var host = new TestHost();
        string path = host.DataPath(Preferences.FileName);
        var file = JObject.Parse("""{ "Ints": { "HOUSE_LEVEL": 2 }, "Floats": { "HOUSE_BONUS": 0.25 }, "Strings": { "PLAYER_NAME": "Robin" } }""");
        // DEEP is no JSON, so a 0 takes its place until the file has been turned into text.
        var value = JToken.Parse(damaged == "DEEP" ? "0" : damaged);
        if (entry.Split('.') is [var section, var key])
        {
            file[section]![key] = value;
        }
        else
        {
            file[entry] = value;
        }

        string deep = new string('[', JsonText.DeepestNesting + 1) + new string(']', JsonText.DeepestNesting + 1);
        // The brackets go one level beyond the deepest nesting allowed. The searched text has to
        // match the spacing that ToString writes, or nothing is replaced.
        string text = damaged == "DEEP" ? file.ToString().Replace("\"deep\": 0", $"\"deep\": {deep}") : file.ToString();
        File.WriteAllText(path, text);

        // Gives the quit a reason to write; where Floats is null, the section has to be made anew
        // to hold the value.
        host.StartScene(() => Preferences.SetFloat("Volume", 0.5f));
        host.Quit();

        var read = new Dictionary<string, string>
        {
            ["level"] = Preferences.GetInt("HOUSE_LEVEL", -1) is var level and >= 0 ? $"{level}" : "none",
            ["name"] = Preferences.GetString("PLAYER_NAME", "none"),
        };
        // Halves go to the even neighbour: 2.5 reads as 2, but 3.5 as 4.
        Assert.Equal(expected, string.Join('|', read.Select(pair => $"{pair.Key}={pair.Value}")));
        // The warning gives the place as a JSON path, with an odd key quoted and escaped, so it
        // can differ from the entry put in above.
        Assert.True(host.HasLogged($"\"{path}\" holds {warned} as"), "No warning names the entry.");
        Assert.Equal(text, File.ReadAllText(path + SafeFile.KeptSuffix));
        Assert.True(Preferences.TakeWhetherAnyWasUnread());
        Assert.Equal(0.5f, JObject.Parse(File.ReadAllText(path))["Floats"]!.Value<float>("Volume"));
    }

    /// <summary>A hand may write a whole number with a point, or a number as invariant text: that is still the number.</summary>
    [Theory]
    [InlineData("Ints", "2.0", 2f)]
    [InlineData("Ints", "\"2\"", 2f)]
    [InlineData("Floats", "\"0.25\"", 0.25f)]
    [InlineData("Floats", "\"-1.5e-3\"", -0.0015f)]
    public void ANumberWrittenAnotherWayIsReadAsItIs(string section, string written, float expected)
    {
        using var host = new TestHost();
        string path = host.DataPath(Preferences.FileName);
        // With two dollar signs only doubled braces insert a value; the single ones are the JSON's
        // own.
        File.WriteAllText(path, $$"""{ "{{section}}": { "a": {{written}} } }""");

        host.StartScene();

        Assert.Equal(expected, section == "Ints" ? Preferences.GetInt("a") : Preferences.GetFloat("a"));
        // Another way of writing a number is not damage, so no copy is kept.
        Assert.False(File.Exists(path + SafeFile.KeptSuffix));
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void AFullDiskLeavesTheOldFileWhole(WriteStep failing)
    {
        using var host = TestHost.WithScene(() => Preferences.SetInt("gold", 1));
        // Puts gold 1 on the disk while writing still works, so that there is an old file to lose.
        Preferences.Flush();
        host.InterceptWrites((step, _) => _ = step == failing ? throw new IOException("No space left") : "");

        Preferences.SetInt("gold", 2);
        host.StartScene();

        host.ExpectError("No space left");
        // The 2 could not be saved, so the start reads the 1 from the untouched file.
        Assert.Equal(1, Preferences.GetInt("gold"));
        // The failed write must not leave its temporary file behind.
        Assert.Single(Directory.GetFiles(host.DataFolder));
    }
}

/*
 * Checks what the save file and the preferences keep through damage, failed writes, crashes and
 * restarts. Tests seed or play a game through GameHost, edit a file on disk or make its writes
 * fail, start the game again, and compare the running managers, the log, the notices and the files
 * with what was stored. The edit has to come before the start, because the start reads the file.
 * ReadWithOneEntryDamaged and StartOnCostumesEditedByHand carry that sequence for the damage
 * cases, and FailWrites supplies the refused writes. Two tests call SaveLoadSystem.LoadGame
 * directly, to look at the loaded data itself.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Game;

public sealed class SaveTests
{
    /// <summary>
    /// Its presence is how the tests tell that reading left something out: a save that was used
    /// whole must leave no such copy, and one with a dropped entry must.
    /// </summary>
    private const string KeptFile = SaveLoadSystem.FileName + SafeFile.KeptSuffix;
    /// <summary>
    /// This text and the two below are compared whole with the visible texts, so a changed wording
    /// in the game must be changed here too. The DoesNotContain checks would otherwise pass without
    /// testing anything.
    /// </summary>
    private const string SavingIsOff = "Your old save could not be read, so it is kept safe. Restart the game to try saving again.";
    private const string SaveFailed = "Your progress could not be saved! The game will keep trying.";
    private const string PartKept = "Some of your progress could not be read, so a copy of it is kept safe.";

    /// <summary>A notice about saving stays a few seconds, so that a child can read it.</summary>
    private const float NoticeGoneSeconds = 5f;

    /// <summary>
    /// Two starts lie between the seeded values and the text that is read back, so a value that a
    /// start loses or reshapes shows up here. The checks pin member names, their order and the way
    /// numbers are written, since players' existing files depend on them.
    /// </summary>
    [Fact]
    public void EverythingSavedComesBackAndTheFileKeepsItsFormat()
    {
        using var host = new GameHost();
        host.SeedProgress(5000, [Pig], save =>
        {
            // A name that looks like a date is the hard case: Json.NET by default turns such
            // strings into dates when it reads loose JSON, and would write them back in another
            // shape.
            save.AnimalSaveDataDict[Pig]!.Name = "2026-01-02T03:04:05Z";
            save.AnimalPosSaveDataDict[Pig] = new AnimalPosSaveData(Pig, new Vector3(0.1f, -2f, 0f), 200);
            save.SettingSaveData = new SettingSaveData(1f, 0.3f);
            save.AreaSaveData = new AreaSaveData(false, true);
            save.CampSaveData = new CampSaveData(false, true, false, true);
            save.CostumeSaveData = new CostumeSaveData(new() { [CostumeID.Girl] = true, [CostumeID.Boy] = true }, CostumeID.Boy);
        });
        host.StartGame();
        host.StartGame();

        string text = File.ReadAllText(SaveLoadSystem.PathFile);
        // Stripping white space lets each piece below be compared without its indentation. It also
        // strips spaces inside stored texts, so the pieces must not rely on those. The indentation
        // itself is checked once, on the unstripped start of the file.
        string compact = string.Concat(text.Where(character => !char.IsWhiteSpace(character)));
        Assert.StartsWith("{\n  \"AnimalSaveDataDict\": {\n    \"10001\": {\n      \"ID\": 10001,", text.ReplaceLineEndings("\n"));
        // The padding inside each raw literal is there because its content could not otherwise
        // begin with a quote, and Trim takes it off again. The closing braces after
        // EquippedCostumeID also pin the costumes as the last section of the file, and the 1 shows
        // that Boy is stored as a number, while the map beside it uses names as keys.
        Assert.All<string>(
            [
                """ "IsCollected":true,"Name":"2026-01-02T03:04:05Z"},"10002":{"ID":10002,"IsCollected":false,"Name":""} """,
                """ "CurrentGold":5000,"SettingSaveData":{"BGMVolume":1.0,"SFXVolume":0.3,"LanguageCode":null},"IsTutorialCompleted":true """,
                """ "AnimalPosSaveDataDict":{"10001":{"ID":10001,"X":0.1,"Y":-2.0,"Z":0.0,"SortingOrder": """,
                """ "AreaSaveData":{"IsUnlock_WindIsland":false,"IsUnlock_DeepCave":true} """,
                """ "CampSaveData":{"IsBuy_Forest":false,"IsBuy_Snow":true,"IsBuy_Jungle":false,"IsBuy_Savannah":true} """,
                """ "CostumeSaveData":{"CostumeBuyStateDict":{"Girl":true,"Boy":true """,
                """ "EquippedCostumeID":1}} """,
            ],
            piece => Assert.Contains(piece.Trim(), compact));
    }

    /// <summary>
    /// A number that names a costume is kept, as 7 gives CowBoy. One above or below the known
    /// range, or too large for an integer, falls back to Girl instead of failing the whole load.
    /// </summary>
    [Theory]
    [InlineData("7", CostumeID.CowBoy)]
    [InlineData("12", CostumeID.Girl)]
    [InlineData("-1", CostumeID.Girl)]
    [InlineData("99999999999999999999999", CostumeID.Girl)]
    public void AnOldFileIsRepairedOnReading(string worn, CostumeID expected)
    {
        using var host = TestHost.WithScene(ChattervaleGame.Definition.Prepare);
        DataManager.Instance.Init();
        // With two dollar signs only doubled braces are filled in, so the single ones stay JSON.
        // The worn value goes in without quotes, which lets a number stand that no integer type of
        // the game could hold.
        File.WriteAllText(SaveLoadSystem.PathFile, $$"""
            { "AnimalSaveDataDict": { "10001": { "ID": 10001 }, "777": { "ID": 777 } }, "Unknown": 1,
              "CostumeSaveData": { "CostumeBuyStateDict": { "Default": true, "Duck": true, "Boy": false, "Cat": true },
                                   "EquippedCostumeID": {{worn}} } }
            """);

        var save = SaveLoadSystem.LoadGame()!;

        // Animal 777 is dropped, and the places, which this file does not have at all, come back
        // as an empty map and not as null, so callers can look into it without a check.
        Assert.Equal([Pig], save.AnimalSaveDataDict.Keys);
        Assert.Empty(save.AnimalPosSaveDataDict);
        Assert.Equal(expected, save.CostumeSaveData!.EquippedCostumeID);
        // The keys Default, Duck and Cat are gone from the result, which holds Girl and
        // ChickenGirl as bought instead. Boy keeps its false, so a repair must not turn a costume
        // that was not bought into a bought one.
        Assert.Equal(
            new() { [CostumeID.Girl] = true, [CostumeID.Boy] = false, [CostumeID.ChickenGirl] = true },
            save.CostumeSaveData.CostumeBuyStateDict);
    }

    /// <summary>The game writes the worn costume as its number; a hand-edited file may hold anything there.</summary>
    [Theory]
    [InlineData("\"Robot\"", CostumeID.Girl, true)]
    [InlineData("1.5", CostumeID.Girl, true)]
    [InlineData("null", CostumeID.Girl, true)]
    [InlineData("true", CostumeID.Girl, true)]
    [InlineData("{}", CostumeID.Girl, true)]
    [InlineData("[1]", CostumeID.Girl, true)]
    [InlineData("\"-1\"", CostumeID.Girl, true)]
    [InlineData("\"99999999999999999999999\"", CostumeID.Girl, true)]
    [InlineData("\"7\"", CostumeID.CowBoy, false)]
    [InlineData("\"boy\"", CostumeID.Boy, false)]
    public void AWornCostumeThatIsNoCostumeNumberCostsOnlyItself(string worn, CostumeID expected, bool isLeftOut)
    {
        using var host = new GameHost();
        // The value is parsed as JSON, so "\"7\"" puts a text into the file and not a number. That
        // text still reads as CowBoy, although the seeded save has only Girl and Boy as bought:
        // what is worn is not checked against what was bought.
        StartOnCostumesEditedByHand(host, file => file["CostumeSaveData"]!["EquippedCostumeID"] = JToken.Parse(worn));

        Assert.Equal(70_000, host.Gold);
        Assert.True(AnimalManager.Instance.IsAnimalCollected(Pig));
        var costumes = CostumeManager.Instance;
        Assert.Equal((true, expected), (costumes.CostumeBuyStateDict[CostumeID.Boy], costumes.EquippedCostumeID));
        // The warning and the kept copy go together. A quoted number or a name in lower case is
        // understood, so it must cause neither, while a value that falls back to Girl must cause
        // both. The log quotes the value as it stands in the JSON, with its quotation marks.
        Assert.Equal((isLeftOut, isLeftOut), (host.HasLogged($"worn costume {worn}"), File.Exists(host.DataPath(KeptFile))));
        host.Quit();
        // The next save writes the repaired costume as a plain number again, so the damage does
        // not survive a run that ends normally.
        Assert.Equal((int)expected, (int)host.SaveFile["CostumeSaveData"]!["EquippedCostumeID"]!);
    }

    /// <summary>
    /// BeeGirl is not in the seeded map, so the edit adds a single bad entry to a good one. The
    /// entry must read as not bought and leave the map's other entries, and the worn Boy, as they
    /// were. Damage to the map as a whole costs more, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"yes\"")]
    [InlineData("1.5")]
    [InlineData("{}")]
    public void ABoughtCostumeThatIsNeitherTrueNorFalseCostsOnlyItself(string bought)
    {
        using var host = new GameHost();
        StartOnCostumesEditedByHand(host, file => file["CostumeSaveData"]!["CostumeBuyStateDict"]!["BeeGirl"] = JToken.Parse(bought));

        Assert.Equal(70_000, host.Gold);
        var costumes = CostumeManager.Instance;
        Assert.Equal((true, CostumeID.Boy), (costumes.CostumeBuyStateDict[CostumeID.Boy], costumes.EquippedCostumeID));
        Assert.False(costumes.IsBuyCostume(CostumeID.BeeGirl));
        Assert.True(host.HasLogged("\"BeeGirl\""));
        Assert.True(File.Exists(host.DataPath(KeptFile)));
    }

    [Theory]
    [InlineData("CostumeSaveData", "5")]
    [InlineData("CostumeSaveData", "[]")]
    [InlineData("CostumeBuyStateDict", "\"Girl\"")]
    [InlineData("CostumeBuyStateDict", "[true]")]
    public void CostumesThatAreNoRecordCostOnlyThemselves(string member, string damaged)
    {
        using var host = new GameHost();
        // The two dots search at any depth, so the same line reaches the whole costume section at
        // the top of the file and the map nested inside it.
        StartOnCostumesEditedByHand(host, file => file.SelectToken($"$..{member}")!.Replace(JToken.Parse(damaged)));

        Assert.Equal((70_000, true), (host.Gold, AnimalManager.Instance.IsAnimalCollected(Pig)));
        var costumes = CostumeManager.Instance;
        // When only the map is damaged, the worn costume is lost with it, although its own number
        // was still readable: the section falls back as one to a new game's costumes, with Girl
        // bought and worn and Boy not bought.
        Assert.Equal(
            (true, false, CostumeID.Girl),
            (costumes.IsBuyCostume(CostumeID.Girl), costumes.IsBuyCostume(CostumeID.Boy), costumes.EquippedCostumeID));
        Assert.True(host.HasLogged($"costumes {damaged}"));
        Assert.True(File.Exists(host.DataPath(KeptFile)));
    }

    /// <summary>Each entry that a hand damaged reads as its default, or as the nearest value that the game can hold.</summary>
    [Theory]
    [InlineData("CurrentGold", "\"lots\"", "gold=0")]
    [InlineData("CurrentGold", "null", "gold=0")]
    [InlineData("CurrentGold", "1e30", "gold=999999999999999")]
    [InlineData("CurrentGold", "-5", "gold=0")]
    [InlineData("CurrentGold", "99999999999999999999999", "gold=999999999999999")]
    [InlineData("CurrentGold", "1e400", "gold=999999999999999")]
    [InlineData("CurrentGold", "\"70.000\"", "gold=0")]
    [InlineData("AnimalSaveDataDict.10001.IsCollected", "\"yes\"", "pig=False")]
    [InlineData("AnimalSaveDataDict.10001.Name", "{}", "pig's name=")]
    [InlineData("AnimalSaveDataDict.10001", "5", "pig=False|pig's name=")]
    [InlineData("AnimalSaveDataDict", "[]", "pig=False|pig's name=|duck=False")]
    [InlineData("AnimalSaveDataDict", "5", "pig=False|pig's name=|duck=False")]
    [InlineData("AnimalPosSaveDataDict", "\"x\"", "")]
    [InlineData("AnimalPosSaveDataDict.10001.SortingOrder", "3000000000", "")]
    [InlineData("AnimalPosSaveDataDict.10001.X", "\"far\"", "")]
    [InlineData("AreaSaveData", "5", "wind island=False")]
    [InlineData("AreaSaveData.IsUnlock_WindIsland", "[]", "wind island=False")]
    [InlineData("CampSaveData.IsBuy_Forest", "\"x\"", "forest=False")]
    [InlineData("CampSaveData.IsBuy_Forest", "{ \"IsBuy_Snow\": true }", "forest=False")]
    [InlineData("SettingSaveData.BGMVolume", "\"loud\"", "music=1")]
    [InlineData("SettingSaveData.BGMVolume", "7", "music=1")]
    [InlineData("SettingSaveData.BGMVolume", "-0.5", "music=0")]
    [InlineData("SettingSaveData.BGMVolume", "1e39", "music=1")]
    [InlineData("SettingSaveData", "true", "music=1|sounds=1")]
    [InlineData("IsTutorialCompleted", "\"no\"", "tutorial=False")]
    [InlineData("OwedDuplicates", "{}", "")]
    [InlineData("$ref", "\"1\"", "")]
    [InlineData("AnimalSaveDataDict.10001.$ref", "\"1\"", "")]
    [InlineData("AreaSaveData.$type", "\"System.IO.FileInfo\"", "")]
    public void AnEntryThatCannotBeReadCostsOnlyItself(string entry, string damaged, string changes)
    {
        var usual = CultureInfo.CurrentCulture;
        // In German notation a point groups digits and a comma marks the fraction. Under it the
        // text "70.000" could pass for seventy thousand and 0.5 could be misread, so the cases
        // prove that reading the save does not follow the player's culture.
        CultureInfo.CurrentCulture = Cultures.Like("de-DE");
        try
        {
            ReadWithOneEntryDamaged(entry, damaged, changes);
        }
        finally
        {
            // Restored in a finally block because a failed assertion throws, and tests that run
            // afterwards in the same context would otherwise inherit the German culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Nothing where a section or a record stands, a value of another kind, a fraction, an odd member name, one nested too deep
    /// or a key that a later one names too costs only itself: the rest is restored, the file kept aside and the player told.
    /// </summary>
    [Theory]
    [InlineData("AnimalSaveDataDict", "null", "pig=False|pig's name=|duck=False")]
    [InlineData("AnimalSaveDataDict.10001", "null", "pig=False|pig's name=")]
    [InlineData("AnimalPosSaveDataDict", "null", "")]
    [InlineData("AreaSaveData", "null", "wind island=False")]
    [InlineData("OwedDuplicates", "null", "")]
    [InlineData("CurrentGold", "true", "gold=0")]
    [InlineData("CurrentGold", "70000.5", "gold=70000")]
    [InlineData("CurrentGold", "70001.5", "gold=70002")]
    [InlineData("AnimalSaveDataDict.10001.IsCollected", "1", "pig=False")]
    [InlineData("AnimalSaveDataDict.10001.Name", "5", "pig's name=")]
    [InlineData("AnimalPosSaveDataDict.10001.SortingOrder", "true", "")]
    [InlineData("AreaSaveData.*", "1", "")]
    [InlineData("AreaSaveData.\u2028", "1", "")]
    [InlineData("CampSaveData.IsBuy_Forest", "DEEP", "forest=False")]
    [InlineData("AnimalSaveDataDict.010001", """{ "ID": 10001, "IsCollected": false, "Name": "Other" }""", "")]
    public void NothingOrAValueOfAnotherKindCostsOnlyItself(string entry, string damaged, string changes) =>
        ReadWithOneEntryDamaged(entry, damaged, changes);

    /// <summary>No costumes at all, or no map of them, is as little a record as a number: a new game's costumes replace them.</summary>
    [Theory]
    [InlineData("CostumeSaveData")]
    [InlineData("CostumeBuyStateDict")]
    public void NoCostumesCostOnlyThemselves(string member)
    {
        using var host = new GameHost();
        // The member stays in the file with null as its value, which is a different case from a
        // member that is missing: it has to be warned about and the file kept.
        StartOnCostumesEditedByHand(host, file => file.SelectToken($"$..{member}")!.Replace(JValue.CreateNull()));

        Assert.Equal((70_000, true), (host.Gold, AnimalManager.Instance.IsAnimalCollected(Pig)));
        var costumes = CostumeManager.Instance;
        Assert.Equal(
            (true, false, CostumeID.Girl),
            (costumes.IsBuyCostume(CostumeID.Girl), costumes.IsBuyCostume(CostumeID.Boy), costumes.EquippedCostumeID));
        Assert.True(host.HasLogged("costumes null"));
        Assert.True(File.Exists(host.DataPath(KeptFile)));
        // The notice is looked for after half a second of play, which gives the started game
        // frames in which to show it.
        host.Run(0.5f);
        Assert.Contains(PartKept, host.VisibleTexts);
    }

    /// <summary>
    /// Damages one entry of a good save, starts the game and checks that nothing else changed. The
    /// entry is a path with dots, damaged is the JSON put there, and changes lists the expected
    /// differences as name=value, parted by bars. For example, 5 in place of
    /// "AnimalSaveDataDict.10001" with "pig=False|pig's name=" means that the pig is no longer
    /// collected and has no name, while gold, duck, areas, camps and volumes stay. An empty list
    /// means that none of the compared values may move.
    /// </summary>
    private static void ReadWithOneEntryDamaged(string entry, string damaged, string changes)
    {
        using var host = new GameHost();
        // The values are picked to differ from what a damaged entry falls back to, so that a reset
        // is noticed: volumes of 0.5 and 0.25 against 1, a named pig against an empty name, and a
        // bought Forest against one that is not.
        host.SeedProgress(70_000, [Pig, Duck], save =>
        {
            save.AnimalSaveDataDict[Pig]!.Name = "Pinky";
            // The place is seeded so that cases can damage it, but it is not among the compared
            // values. Those cases therefore list no changes and rest on the warning, the kept copy
            // and the rest of the state.
            save.AnimalPosSaveDataDict[Pig] = new AnimalPosSaveData(Pig, IslandMap.LandTarget(AnimalLandType.Meadow).WithZ(), 200);
            save.SettingSaveData = new SettingSaveData(0.5f, 0.25f);
            save.AreaSaveData = new AreaSaveData(true, false);
            save.CampSaveData = new CampSaveData(true, true, false, false);
            save.CostumeSaveData = new CostumeSaveData(new() { [CostumeID.Girl] = true, [CostumeID.Boy] = true }, CostumeID.Boy);
        });
        var file = host.SaveFile;
        // The last dot parts the record from the member: "AnimalSaveDataDict.10001.Name" gives the
        // record AnimalSaveDataDict.10001 and the member Name. Without a dot the index is -1, the
        // record is the whole file, and the slice from 0 takes the full entry as the name.
        int last = entry.LastIndexOf('.');
        var record = last < 0 ? file : (JObject)file.SelectToken(entry[..last])!;
        // DEEP is not JSON, so it goes in as an ordinary text and marks the spot where the nested
        // brackets are put once the file has been turned into text.
        var value = damaged == "DEEP" ? damaged : JToken.Parse(damaged);
        // The member is looked up by its exact name and not by a path, because a name such as *
        // would act as a wildcard there. A name that the record lacks is added, which is how $ref,
        // $type and 010001 get in. As 010001 comes first, the proper 10001 entry after it wins,
        // and the pig keeps its name.
        if (record.Property(entry[(last + 1)..]) is { } member)
        {
            member.Value = value;
        }
        else
        {
            // Ahead of the rest, where a reader takes a reference or a type from.
            record.AddFirst(new JProperty(entry[(last + 1)..], value));
        }

        // Json.NET builds this path, and puts names with special characters in brackets and
        // quotes. Taking it from the token, and not from the entry, gives the spelling that the
        // warning is expected to use.
        string warned = record[entry[(last + 1)..]]!.Path;

        // One level more than the reader accepts. The replacement below swaps the marker together
        // with its quotation marks, so the file holds real nested arrays and not a text.
        string deep = new string('[', JsonText.DeepestNesting + 1) + new string(']', JsonText.DeepestNesting + 1);
        File.WriteAllText(host.DataPath(SaveLoadSystem.FileName), file.ToString().Replace("\"DEEP\"", deep));
        host.StartGame();

        // The state of the undamaged save. The listed changes are laid over it, so a case names
        // only what it loses, and a loss that it does not name fails the comparison.
        var expectedState = new Dictionary<string, string>
        {
            ["gold"] = "70000",
            ["pig"] = "True",
            ["pig's name"] = "Pinky",
            ["duck"] = "True",
            ["wind island"] = "True",
            ["forest"] = "True",
            ["music"] = "0.5",
            ["sounds"] = "0.25",
            ["tutorial"] = "True",
        };
        // Read from the running managers and not from the file, so an entry that loads but is not
        // applied to the game is caught as well. The volumes are formatted in the invariant
        // culture, because under the German one 0.5 would print with a comma and never match.
        var restored = new Dictionary<string, string>
        {
            ["gold"] = $"{host.Gold}",
            ["pig"] = $"{AnimalManager.Instance.IsAnimalCollected(Pig)}",
            ["pig's name"] = AnimalManager.Instance.AnimalDict[Pig].Name,
            ["duck"] = $"{AnimalManager.Instance.IsAnimalCollected(Duck)}",
            ["wind island"] = $"{GameManager.Instance.AreaManager.IsUnlock_WindIsland}",
            ["forest"] = $"{CampManager.Instance.GetCampState(CampType.Forest)}",
            ["music"] = SoundManager.Instance.CurrentBGMVolume.ToString(CultureInfo.InvariantCulture),
            ["sounds"] = SoundManager.Instance.CurrentSFXVolume.ToString(CultureInfo.InvariantCulture),
            ["tutorial"] = $"{TutorialManager.Instance.IsTutorialCompleted}",
        };
        // Dropping empty parts makes an empty list change nothing. "pig's name=" splits into the
        // name and an empty text, which is then the expected value.
        foreach (string change in changes.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            expectedState[change.Split('=')[0]] = change.Split('=')[1];
        }

        Assert.Equal(expectedState, restored);
        // No case names these values, so they must hold for each one. They catch damage that
        // spreads within a section: when IsBuy_Forest is unreadable, Snow next to it must still be
        // bought.
        Assert.Equal((false, true), (GameManager.Instance.AreaManager.IsUnlock_DeepCave, CampManager.Instance.GetCampState(CampType.Snow)));
        Assert.Equal((true, CostumeID.Boy), (CostumeManager.Instance.IsBuyCostume(CostumeID.Boy), CostumeManager.Instance.EquippedCostumeID));
        // The warning has to name the exact entry, so that a general message about a damaged file
        // does not pass.
        Assert.True(host.HasLogged($"\"{SaveLoadSystem.PathFile}\" holds {warned} as"), "No warning names the entry.");
        Assert.True(File.Exists(host.DataPath(KeptFile)));
        host.Run(0.5f);
        Assert.Contains(PartKept, host.VisibleTexts);
        host.Quit();
        // The repaired amount is also what gets saved. Fractions go to the nearest whole number
        // and halves to the even one, so 70000.5 is stored as 70000 and 70001.5 as 70002.
        Assert.Equal(expectedState["gold"], $"{(long)host.SaveFile["CurrentGold"]!}");
    }

    /// <summary>
    /// Unlike a bad entry, a file that is empty, holds an array at its root or breaks off leaves
    /// nothing to restore. A new game with 1000 gold then takes its place, but the old text must
    /// first be in the copy, unchanged, even where it looks as if part of it could be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "CurrentGold": 70000, "AnimalSave""")]
    public void AnUnusableFileIsKeptAsideBeforeANewGameReplacesIt(string content)
    {
        using var host = new GameHost();
        File.WriteAllText(host.DataPath(SaveLoadSystem.FileName), content);
        host.StartGame();
        host.Quit();

        host.ExpectError("Could not read");
        Assert.Equal(content, File.ReadAllText(host.DataPath(KeptFile)));
        Assert.Equal(1000, (long)host.SaveFile["CurrentGold"]!);
    }

    /// <summary>
    /// The refused copy leaves the damaged file as the only one, so the run must not save over it.
    /// The notice still stands after 3.5 seconds and is gone when the gold is spent 5 seconds
    /// later. That payment would normally save, and it must not bring the notice back.
    /// </summary>
    [Fact]
    public void AnUnusableFileThatCannotBeKeptAsideIsNeverOverwritten()
    {
        using var host = new GameHost();
        File.WriteAllText(host.DataPath(SaveLoadSystem.FileName), "{ precious");
        FailWrites(host, KeptFile);
        host.StartGame();
        host.Run(0.5f);
        host.Screenshot("notices/saving-off");
        Assert.Contains(SavingIsOff, host.VisibleTexts);
        host.Run(3f);
        Assert.Contains(SavingIsOff, host.VisibleTexts);
        host.Run(NoticeGoneSeconds);
        Wallet.Instance.ReduceGold(1);
        host.Run(0.5f);
        Assert.DoesNotContain(SavingIsOff, host.VisibleTexts);
        host.Quit();

        host.ExpectError("Saving is off");
        host.ExcuseErrors("Could not");
        Assert.Equal("{ precious", File.ReadAllText(host.DataPath(SaveLoadSystem.FileName)));
    }

    /// <summary>Preferences that are never written would leave every action that also saves the game half done.</summary>
    [Fact]
    public void PreferencesThatCannotBeKeptAsideTurnSavingOff()
    {
        using var host = GameHost.Play(5000, Pig);
        host.Quit();
        string path = host.DataPath(Preferences.FileName);
        // Puts a text where the preferences hold whole numbers. That makes one entry unreadable,
        // so a copy is due, and the copy is the very write that is refused below.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"Ints\": {", "\"Ints\": { \"EggPrice_Normal\": \"cheap\","));
        // Taken after the damage and before the start, so the comparison at the end covers what
        // the run itself did to the files: nothing may change, although gold was spent and the
        // game was closed normally.
        var before = host.ReadFiles();
        FailWrites(host, Preferences.FileName + SafeFile.KeptSuffix);
        host.StartGame();
        host.Run(0.5f);

        Assert.Contains(SavingIsOff, host.VisibleTexts);
        // This notice promises a copy, and here none could be made, so only the one about saving
        // being off may appear.
        Assert.DoesNotContain(PartKept, host.VisibleTexts);
        Wallet.Instance.ReduceGold(1);
        host.Quit();

        host.ExpectError("Saving is off");
        host.ExcuseErrors("Could not");
        Assert.Equal(before, host.ReadFiles());
    }

    [Fact]
    public void AnUnknownCostumeAndEntriesUnderAnotherAnimalsIdAreDroppedAndTheRestIsRestored()
    {
        using var host = new GameHost();
        host.SeedProgress(70_000, [Pig, Duck], save =>
        {
            // The record stands under 10003 but calls itself 10004. Neither animal may come out as
            // collected, since there is no telling which of the two numbers is right.
            save.AnimalSaveDataDict[10003] = new AnimalSaveData(10004, true, "Impostor");
            save.AnimalPosSaveDataDict[Pig] = new AnimalPosSaveData(Duck, IslandMap.LandTarget(AnimalLandType.Meadow).WithZ(), 0);
            save.CostumeSaveData = new CostumeSaveData(new() { [CostumeID.Girl] = true, [CostumeID.Boy] = true }, CostumeID.Boy);
        });
        // The typed map takes only known costumes as keys, so the unknown name has to be added to
        // the JSON after the seeding.
        var file = host.SaveFile;
        ((JObject)file["CostumeSaveData"]!["CostumeBuyStateDict"]!)["Robot"] = true;
        File.WriteAllText(host.DataPath(SaveLoadSystem.FileName), file.ToString());
        host.StartGame();

        Assert.Equal(70_000, host.Gold);
        Assert.Equal([Pig, Duck], AnimalManager.Instance.AnimalDict.Keys.Where(AnimalManager.Instance.IsAnimalCollected));
        // The place under the pig's key claims to be the duck's. The duck must stand on its own
        // first slot and not on the meadow, which shows that the entry was not applied by the
        // number inside it.
        Assert.Equal(IslandMap.Slot(1), Slot(Duck).Transform.Position.XY);
        var costumes = CostumeManager.Instance;
        Assert.Equal((true, CostumeID.Boy), (costumes.CostumeBuyStateDict[CostumeID.Boy], costumes.EquippedCostumeID));
        Assert.All(["\"Robot\"", "animal 10003", "place of animal 10001"], dropped => Assert.True(host.HasLogged(dropped), dropped));
        Assert.True(File.Exists(host.DataPath(KeptFile)));
    }

    [Fact]
    public void MissingSettingsAndBadEntriesCostOnlyThemselves()
    {
        using var host = new GameHost();
        // Five kinds of damage at once: a null record, a record with another animal's number, a
        // place that is not a number, no settings, and beside them a camp that must survive. The
        // duck loses only its place and stays collected, while the pig and 10003 lose their
        // records and are not.
        host.SeedProgress(70_000, [Pig, Duck, 10003, 10004], save =>
        {
            save.AnimalSaveDataDict[Pig] = null;
            save.AnimalSaveDataDict[10003]!.ID = 5;
            save.AnimalPosSaveDataDict[Duck] = new AnimalPosSaveData(Duck, new Vector3(float.NaN), 0);
            save.SettingSaveData = null;
            save.CampSaveData = new CampSaveData(true, false, false, false);
        });
        host.StartGame();

        host.ExpectError("Could not restore");
        Assert.Equal(70_000, host.Gold);
        Assert.Equal([Duck, 10004], AnimalManager.Instance.AnimalDict.Keys.Where(AnimalManager.Instance.IsAnimalCollected));
        Assert.Equal(1f, SoundManager.Instance.CurrentSFXVolume);
        Assert.True(CampManager.Instance.GetCampState(CampType.Forest));
        Assert.True(File.Exists(host.DataPath(KeptFile)));
    }

    /// <summary>A save as the game has always written it reads whole, and what the game writes now still reads without it.</summary>
    [Fact]
    public void ASaveOfTheStoredFormatOpensWholeAndIsWrittenInIt()
    {
        // The file below has fractions written with a point, such as 0.1 and -3.5, so a reader
        // that followed the German culture would misread them.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Cultures.Like("de-DE");
        try
        {
            using var host = TestHost.WithScene(ChattervaleGame.Definition.Prepare);
            DataManager.Instance.Init();
            File.WriteAllText(SaveLoadSystem.PathFile, """
                {
                  "AnimalSaveDataDict": {
                    "10001": { "ID": 10001, "IsCollected": true, "Name": "2026-01-02T03:04:05Z" },
                    "10002": { "ID": 10002, "IsCollected": false, "Name": "" }
                  },
                  "CurrentGold": 999999999999999,
                  "SettingSaveData": { "BGMVolume": 1.0, "SFXVolume": 0.1, "LanguageCode": null },
                  "IsTutorialCompleted": true,
                  "AnimalPosSaveDataDict": { "10001": { "ID": 10001, "X": -3.5, "Y": 2.0, "Z": 0.0, "SortingOrder": 120 } },
                  "AreaSaveData": { "IsUnlock_WindIsland": false, "IsUnlock_DeepCave": true },
                  "CampSaveData": { "IsBuy_Forest": true, "IsBuy_Snow": false, "IsBuy_Jungle": false, "IsBuy_Savannah": true },
                  "CostumeSaveData": { "CostumeBuyStateDict": { "Girl": true, "Boy": false, "TigerBoy": true }, "EquippedCostumeID": 11 }
                }
                """);

            var save = SaveLoadSystem.LoadGame(out bool isAllUsed)!;

            // True says that nothing in the file was dropped or replaced, and the log must agree
            // by holding no warning. A stored format that started to cause either would make a
            // copy of every healthy save.
            Assert.True(isAllUsed);
            Assert.DoesNotContain(host.Logged, entry => entry.Level >= LogLevel.Warning);
            Assert.Equal((999_999_999_999_999, 0.1f, "2026-01-02T03:04:05Z"),
                (save.CurrentGold, save.SettingSaveData!.SFXVolume, save.AnimalSaveDataDict[Pig]!.Name));
            SaveLoadSystem.SaveGame(save);
            // Reads the written file with Json.NET's default settings and none of the game's own
            // reading. Comparing both objects as JSON covers all their serialized members without
            // listing them.
            var plain = JsonConvert.DeserializeObject<GameSaveData>(File.ReadAllText(SaveLoadSystem.PathFile))!;
            Assert.Equal(JsonConvert.SerializeObject(save), JsonConvert.SerializeObject(plain));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// A misspelled section or an unknown animal is valid JSON that the game has no use for, so
    /// what it held would be lost at the next save, and the file is kept first. A changed letter
    /// inside a name still gives a usable name: nothing is ignored, and no copy or notice follows.
    /// </summary>
    [Theory]
    [InlineData("AnimalSaveDataDict", "AnimalSaveDatbDict", true)]
    [InlineData("\"10001\"", "\"90001\"", true)]
    [InlineData("Pet 1", "Pat 1", false)]
    public void AFileThatReadsButHasSomethingIgnoredIsKeptAside(string sound, string damaged, bool isKept)
    {
        using var host = GameHost.Play(1000, Pig);
        host.Quit();
        string path = host.DataPath(SaveLoadSystem.FileName);
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, damaged));
        host.StartGame();
        host.Run(0.5f);

        Assert.Equal(isKept, File.Exists(host.DataPath(KeptFile)));
        Assert.Equal(isKept, host.VisibleTexts.Contains(PartKept));
    }

    /// <summary>
    /// The run is killed and not closed, so the value can only come from what SaveGame put on the
    /// disk: saving the game has to write the preferences too.
    /// </summary>
    [Fact]
    public void ACrashAfterASaveKeepsWhatThePreferencesHold()
    {
        using var host = GameHost.Play();
        GameData.NumSpin = 77;
        GameManager.Instance.SaveGame();
        host.Kill();
        host.StartGame();

        Assert.Equal(77, GameData.NumSpin);
    }

    /// <summary>
    /// At 99 the place lies off the land, where the pig would be out of reach. It goes back to the
    /// first slot and stays collected.
    /// </summary>
    [Fact]
    public void AnAnimalSavedOutAtSeaIsBackInItsFirstPlace()
    {
        using var host = new GameHost();
        host.SeedProgress(1000, [Pig], save => save.AnimalPosSaveDataDict[Pig] = new(Pig, new Vector3(99f, 0f, 0f), 0));
        host.StartGame();

        Assert.Equal(IslandMap.Slot(0), Slot(Pig).Transform.Position.XY);
    }

    /// <summary>
    /// The gate is ground to stand on only once Wind Island is bought, which is why the seeded save
    /// marks that area as unlocked. The place must then be left exactly as stored.
    /// </summary>
    [Fact]
    public void AnAnimalLeftInTheGateOfABoughtAreaStaysThere()
    {
        var gate = IslandMap.WindIslandGate.Position.WithZ();
        using var host = new GameHost();
        host.SeedProgress(1000, [Pig], save =>
        {
            save.AnimalPosSaveDataDict[Pig] = new(Pig, gate, 0);
            save.AreaSaveData = new AreaSaveData(true, false);
        });
        host.StartGame();

        Assert.Equal(gate, Slot(Pig).Transform.Position);
    }

    [Fact]
    public void AFailedWriteIsLoggedLosesNothingAndIsTriedAgain()
    {
        using var host = GameHost.Play(1000, Pig, Duck);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        AnimalManager.Instance.SetAnimalVoice(Duck, Sounds.Tone(0.2f));
        GameManager.Instance.SaveGame();
        // SaveGame without an argument is the light kind and leaves new recordings unwritten. Both
        // voices are therefore still waiting when the failing save below begins.
        Assert.Empty(Voices());

        FailWrites(host, "voice_pig.wav", SaveLoadSystem.FileName);
        Wallet.Instance.ReduceGold(400);
        host.ExpectError("Could not save the game");
        host.ExpectError("Could not save the voice of animal 10001");
        Assert.Equal(1000, (long)host.SaveFile["CurrentGold"]!);

        // The save is one step, so the voice that could be written waits for the others.
        Assert.Empty(Voices());

        // With writes allowed again, closing the game saves what the failure left in memory: 1000
        // less 400 is 600, and both voices are written. This shows that a failed save does not
        // mark its recordings as done.
        host.InterceptWrites(null);
        host.Quit();
        Assert.Equal(600, (long)host.SaveFile["CurrentGold"]!);
        Assert.Equal(["voice_duck.wav", "voice_pig.wav"], Voices());

        IEnumerable<string?> Voices() => Directory.GetFiles(host.DataFolder, "*.wav").Select(Path.GetFileName).Order();
    }

    [Fact]
    public void AToastThatFollowsAFailedSaveWaitsUntilTheNoticeHasBeenRead()
    {
        const string Coins = "You received 500 coins.";
        using var host = GameHost.Play(1000, Pig);
        host.InterceptWrites((_, _) => throw new IOException("The disk is full."));
        GameManager.Instance.SaveGame();
        UIManager.Instance.NotiUI.Show(Coins);
        // Three seconds in, only the failure notice may be visible, although the toast was asked
        // for right after it. Two more seconds make up the five for which such a notice stays, and
        // then the toast takes its place.
        host.Run(3f);
        Assert.Equal((true, false), (host.VisibleTexts.Contains(SaveFailed), host.VisibleTexts.Contains(Coins)));

        host.Run(2f);
        Assert.Equal((false, true), (host.VisibleTexts.Contains(SaveFailed), host.VisibleTexts.Contains(Coins)));
        host.InterceptWrites(null);
        host.ExpectError("Could not save the game");
        host.ExcuseErrors("Could not write the preferences");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerIsToldOfTheFirstFailedSaveAfterAGoodOne(bool isReadOnly)
    {
        using var host = GameHost.Play(1000, Pig);
        GameManager.Instance.SaveGame();
        string whole = File.ReadAllText(SaveLoadSystem.PathFile);
        // A read-only target throws UnauthorizedAccessException, which does not derive from
        // IOException, so code that caught only the latter would let this case escape.
        host.InterceptWrites((_, _) =>
            throw (isReadOnly ? new UnauthorizedAccessException("Read-only") : new IOException("The disk is full.")));

        // Spreading into a list runs both saves at once. A lazy sequence would run them only when
        // it is read, after the file check below and with the writes already allowed again.
        List<bool> told = [.. Enumerable.Range(0, 2).Select(_ => SaveAndLook(() => Wallet.Instance.ReduceGold(100)))];
        Assert.Equal(whole, File.ReadAllText(SaveLoadSystem.PathFile));
        host.InterceptWrites(null);
        told.Add(SaveAndLook(() => host.Loop.SetFocused(false)));
        Assert.Equal(800, (long)host.SaveFile["CurrentGold"]!);
        host.InterceptWrites((_, _) => throw new IOException("The disk is full."));
        told.Add(SaveAndLook(() => GameManager.Instance.SaveGame()));
        host.InterceptWrites(null);

        // The first failure is told and the second is not. The save on losing focus succeeds,
        // writing 800 after two payments of 100, and that makes the next failure news again.
        Assert.Equal([true, false, false, true], told);
        host.ExpectError("Could not save the game");
        host.ExcuseErrors("Could not write the preferences");

        bool SaveAndLook(Action save)
        {
            // Focus is given back first, so that the save on losing it has a change to react to.
            // The wait then lets an earlier notice run out, so that a visible one can only belong
            // to this save.
            host.Loop.SetFocused(true);
            host.Run(NoticeGoneSeconds);
            save();
            host.Run(0.5f);
            host.Screenshot("notices/save-failed");
            return host.VisibleTexts.Contains(SaveFailed);
        }
    }

    [Fact]
    public void ARestoredVoiceIsNotWrittenAgainButANewlyRecordedOneIs()
    {
        using var host = GameHost.Play(1000, Pig, Duck);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        GameManager.Instance.SaveGame(lightweight: false);
        byte[] pigVoice = File.ReadAllBytes(host.DataPath("voice_pig.wav"));
        host.StartGame();
        Assert.NotNull(AnimalManager.Instance.AnimalDict[Pig].Voice);

        HashSet<string?> written = [];
        host.InterceptWrites((_, path) => written.Add(Path.GetFileName(path)));
        // Set on the record itself and marked as dirty, which is what makes the next full save
        // write it. The pig's voice came from the disk at the start, so it must not count as new.
        AnimalManager.Instance.AnimalDict[Duck].SetVoice(Sounds.Tone(0.3f), markDirty: true);
        GameManager.Instance.SaveGame(lightweight: false);
        host.InterceptWrites(null);

        Assert.Contains("voice_duck.wav", written);
        Assert.DoesNotContain("voice_pig.wav", written);
        Assert.Equal(pigVoice, File.ReadAllBytes(host.DataPath("voice_pig.wav")));
    }

    /// <summary>
    /// Four letters are the start of a sound file and nothing more. The pig stays silent, the
    /// duck's voice still loads, and even a full save leaves the damaged file as it is, because a
    /// voice that could not be read must not be replaced by none.
    /// </summary>
    [Fact]
    public void ADamagedVoiceSilencesOneAnimalAndIsLeftAlone()
    {
        using var host = GameHost.Play(1000, Pig, Duck);
        AnimalManager.Instance.SetAnimalVoice(Duck, Sounds.Tone(0.2f));
        File.WriteAllText(host.DataPath("voice_pig.wav"), "RIFF");
        host.StartGame();
        GameManager.Instance.SaveGame(lightweight: false);

        Assert.Null(AnimalManager.Instance.AnimalDict[Pig].Voice);
        Assert.NotNull(AnimalManager.Instance.AnimalDict[Duck].Voice);
        Assert.Equal("RIFF", File.ReadAllText(host.DataPath("voice_pig.wav")));
    }

    [Fact]
    public void ClosingTheGameHalfWayThroughTheRestoreWritesNothing()
    {
        using var host = GameHost.Play(1000, Pig, Duck);
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(0.2f));
        host.StartWithSplash();
        string whole = File.ReadAllText(SaveLoadSystem.PathFile);

        host.RunUntil(() => GameManager.HasInstance);
        // Proves that the restore has not reached the duck yet when the game is closed. A save at
        // this moment would write a game without that animal over the full one.
        Assert.False(AnimalManager.Instance.IsAnimalCollected(Duck));
        host.Quit();

        Assert.Equal(whole, File.ReadAllText(host.DataPath(SaveLoadSystem.FileName)));
    }

    [Fact]
    public void TheGameSavesOnLosingFocusAndEveryThreeMinutesOfRealTime()
    {
        using var host = GameHost.Play();
        Wallet.Instance.AddGold(1);
        host.Loop.SetFocused(false);
        Assert.Equal(1001, SavedGold());

        Wallet.Instance.AddGold(1);
        // With game time stopped, only a timer that counts real time can reach its end. After 178
        // seconds the file still holds 1001, and 3 more pass the 180 of three minutes. Adding gold
        // writes nothing by itself, so the 1002 must come from that timer.
        Time.Scale = 0f;
        host.Run(178f, frameSeconds: 1f);
        Assert.Equal(1001, SavedGold());
        host.Run(3f, frameSeconds: 1f);
        Assert.Equal(1002, SavedGold());

        long SavedGold() => host.SaveFile["CurrentGold"]!.Value<long>();
    }

    /// <summary>
    /// Refuses only the flush of the named files, compared by name without their folder; writes to
    /// other files go through. The refusal lasts until InterceptWrites is called again, with null
    /// to lift it.
    /// </summary>
    private static void FailWrites(GameHost host, params string[] files) => host.InterceptWrites((step, path) =>
    {
        if (step == WriteStep.Flush && files.Contains(Path.GetFileName(path)))
        {
            throw new IOException("The disk is full.");
        }
    });

    /// <summary>Starts a game on a save that holds the pig and the Girl's and the Boy's costumes, the Boy worn, edited by hand.</summary>
    private static void StartOnCostumesEditedByHand(GameHost host, Action<JObject> edit)
    {
        host.SeedProgress(70_000, [Pig], save =>
            save.CostumeSaveData = new CostumeSaveData(new() { [CostumeID.Girl] = true, [CostumeID.Boy] = true }, CostumeID.Boy));
        var file = host.SaveFile;
        // The edit works on loose JSON because the typed save could not hold the values that these
        // tests need, such as a text or an array in place of the costumes.
        edit(file);
        File.WriteAllText(host.DataPath(SaveLoadSystem.FileName), file.ToString());
        host.StartGame();
    }
}

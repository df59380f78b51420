/*
 * Tests how DataManager stores records through its Json, File and Xml back ends: exact bytes on
 * disk, encryption, and the fate of files that are damaged, held by another program or hit by a
 * failing write. The host gives each test a data folder and lets it intercept single read attempts
 * and write steps, so a failure can be placed at a chosen point. Many tests follow one path: a
 * read fails, a save comes later, and the unreadable bytes must by then exist in a copy beside the
 * record. The encryption key is static and the encryption flag belongs to the module, so tests
 * that change them restore them before reading again.
 */
using System.Text;
using Velk;

namespace Tests.Framework;

/// <summary>The encrypted samples were made with "openssl enc", from the plain samples.</summary>
public sealed class StorageTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string ZeroIv = "00000000000000000000000000000000";
    /// <summary>
    /// Json and Xml find JSON that ends after the colon. The File back end takes the first four
    /// bytes as a length, which leaves text that is not JSON either.
    /// </summary>
    private const string Damaged = "{\"name\":";

    private readonly FrameworkHost _host = FrameworkHost.With(ModuleType.DataManager);

    public StorageTests()
    {
        // The key is static and one test replaces it, so it is set again before each test.
        IOUtility.encryptKey = Key;
        _host.UseDecimalComma();
    }

    private static DataManager Data => Main.Data!;

    /// <summary>Each back end, after a failed load and after a failed query.</summary>
    public static TheoryData<SaveType, bool> EveryBackEndAndRead =>
        new(from isQuery in new[] { true, false } from type in new[] { SaveType.Json, SaveType.File, SaveType.Xml } select (type, isQuery));

    private static Pet Sample => new() { name = "Bé 1.5", size = 0.5f };

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// All three back ends write JSON, the Xml one too. Json prints decimals with four places but
    /// leaves the 1.5 inside the name alone. File puts a four-byte length first, lowest byte first:
    /// 0x1d is 29, the 28 characters of the record with é counted as two bytes.
    /// </summary>
    [Theory]
    [InlineData(SaveType.Json, "pet.json", "{\n  \"name\": \"Bé 1.5\",\n  \"size\": 0.5000\n}")]
    [InlineData(SaveType.File, "pet.dat", "\u001d\0\0\0{\"name\":\"Bé 1.5\",\"size\":0.5}")]
    [InlineData(SaveType.Xml, "pet.xml", "{\n  \"name\": \"Bé 1.5\",\n  \"size\": 0.5\n}")]
    public void PlainFilesMatchToTheByte(SaveType type, string file, string content)
    {
        Assert.Null(Data.Load<Pet>(type, "pet"));
        // A file that does not exist is an ordinary case: the load gives null and logs nothing
        // about it.
        Assert.False(_host.HasLogged("pet"));

        Data.Save(type, "pet", Sample);
        Assert.Equal(Encoding.UTF8.GetBytes(content), File.ReadAllBytes(_host.DataPath(file)));
        Assert.Equal(Sample, Data.Load<Pet>(type, "pet"));

        Data.Delete(type, "pet");
        Assert.Empty(IOUtility.GetAll(""));
        _host.AssertLogged($"DataManager.Save: pet ({type})", "DataManager.fs: Velk.", "🗑 Deleted file: " + _host.DataPath(file));
    }

    [Theory]
    [InlineData(SaveType.Json, "000102030405060708090a0b0c0d0e0f",
        "181dcf8566f2061100ec64f21964bdb9ce48dbfb6b19e1387be41570c79bbc8bc0d9b3564d95c76fddfdce1a195b8e68")]
    [InlineData(SaveType.File, ZeroIv,
        "a00a84d29ec7a0be0ebcdf7feca8cb5323bd815ee1c9606b8ed4b612d91bf496037f5f3b7ae348330e74768213c78a40")]
    [InlineData(SaveType.Xml, ZeroIv,
        "baa5fa07ccc7e7a1b1df5b2914ad8f7c4ef69c3d19c94336c3441c9f2279ec40ea179b19f3067ad0540254d9c45d4a24")]
    public void EncryptedFilesMatchToTheByteButForARandomIv(SaveType type, string iv, string ciphertext)
    {
        // An encrypted file starts with the 16 bytes of its IV, followed by the ciphertext.
        byte[] sample = Convert.FromHexString(iv + ciphertext);
        // A name that already has an extension is used as it is, so all three back ends meet in
        // the same file here, whereas "pet" would get a different ending from each.
        string path = _host.DataPath("pet.bak");
        Data.isEncrypt = true;
        File.WriteAllBytes(path, sample);
        Assert.Equal(Sample, Data.Load<Pet>(type, "pet.bak"));

        int writes = 0;
        _host.InterceptWrites((step, _) => writes += step == WriteStep.Write ? 1 : 0);
        byte[][] saves = [Save(), Save()];

        Assert.Equal(2, writes);
        // Json draws a new IV for each save, so its two files differ from each other and from the
        // sample; File and Xml repeat theirs byte for byte. The decrypted content has to agree in
        // every case.
        Assert.Equal(iv == ZeroIv, saves[0].SequenceEqual(saves[1]));
        Assert.Equal(iv == ZeroIv, saves[0].SequenceEqual(sample));
        Assert.Equal(Obfuscator.Decrypt(sample, Key), Obfuscator.Decrypt(saves[0], Key));

        byte[] Save()
        {
            Data.Save(type, "pet.bak", Sample);
            return File.ReadAllBytes(path);
        }
    }

    /// <summary>
    /// The File rows break the length field in turn: three bytes instead of four, a length of 2
    /// with nothing after it, four 0xFF bytes, which make -1, and a record cut short of its 29
    /// bytes. The Xml back end reads JSON, so real XML counts as damage.
    /// </summary>
    [Theory]
    [InlineData(SaveType.Json, " \n", "❌ Load Error: pet.bak → File empty or corrupt")]
    [InlineData(SaveType.Json, "null", "❌ Load Error: pet.bak → Deserialize returned null")]
    [InlineData(SaveType.Json, "{\"name\":\"a\",", "❌ Load Error: pet.bak → ")]
    [InlineData(SaveType.File, "\u0002\0\0", "❌ Load Error: pet.bak → ")]
    [InlineData(SaveType.File, "\u0002\0\0\0", "❌ Load Error: pet.bak → ")]
    [InlineData(SaveType.File, "ÿÿÿÿ{}", "❌ Load Error: pet.bak → The length field is negative.")]
    [InlineData(SaveType.File, "\u001d\0\0\0{\"name\":\"B", "❌ Load Error: pet.bak → ")]
    [InlineData(SaveType.Xml, "<pet/>", "❌ Load JSON Error: ")]
    public void ADamagedFileGivesTheDefaultAndIsKept(SaveType type, string content, string message)
    {
        string path = _host.DataPath("pet.bak");
        // Latin-1 writes each of these characters as one byte, so the control characters and ÿ
        // reach the file as exactly the bytes meant.
        File.WriteAllText(path, content, Encoding.Latin1);

        Assert.Null(Data.Load<Pet>(type, "pet.bak"));
        _host.AssertLogged(message);
        // A failed load copies the damaged file aside at once and leaves the original where it is.
        Assert.All([path, path + SafeFile.KeptSuffix], kept => Assert.Equal(content, File.ReadAllText(kept, Encoding.Latin1)));
    }

    [Theory]
    [InlineData(SaveType.Json, "{\"name\":")]
    [InlineData(SaveType.File, "{\"name\":")]
    [InlineData(SaveType.Xml, "{\"name\":")]
    [InlineData(SaveType.Json, "[1]")]
    [InlineData(SaveType.File, "[1]")]
    [InlineData(SaveType.Xml, "[1]")]
    [InlineData(SaveType.Json, "{\"name\":[1]}")]
    [InlineData(SaveType.Xml, "{\"size\":\"big\"}")]
    [InlineData(SaveType.File, "\u0003\0\0\0[1]ignored")]
    public void ASaveKeepsAsideTheDamagedFileThatAQueryLeftAlone(SaveType type, string damaged)
    {
        string path = _host.DataPath("pet.bak");
        // For the File back end the text needs a valid length in front, so that the JSON is at
        // fault and not the length. The row starting with U+0003 brings its own.
        File.WriteAllText(path, type == SaveType.File && damaged[0] != '\u0003' ? Prefixed(damaged) : damaged, Encoding.Latin1);
        string content = File.ReadAllText(path, Encoding.Latin1);

        Assert.Null(Data.Query<Pet>(type, "pet.bak", true));
        // A query only asks, so unlike a load it makes no copy. The duty to make one passes to the
        // next save.
        Assert.Empty(Kept());
        Data.Save(type, "pet.bak", Sample);
        Data.Save(type, "pet.bak", new Pet());

        // Exactly one copy after two saves: the second save overwrites a good record, which needs
        // none. The copy holds the whole file, including bytes beyond the length field.
        Assert.Equal([content], Kept().Select(kept => File.ReadAllText(kept, Encoding.Latin1)));
        Assert.Equal(new Pet(), Data.Load<Pet>(type, "pet.bak"));
    }

    [Theory]
    [InlineData(SaveType.Json)]
    [InlineData(SaveType.File)]
    [InlineData(SaveType.Xml)]
    public void AnEncryptedFileThatAQueryCouldNotReadIsNoDamage(SaveType type)
    {
        Data.isEncrypt = true;
        Data.Save(type, "pet.bak", Sample);

        // Asked of the back end directly instead of through the module, the query gets nothing
        // from the encrypted file. The file is not damaged, though, so the next save may replace
        // it without leaving a copy.
        Assert.Null(((FileBackEnd)Data.Resolve(type)!).Query<Pet>("pet.bak", true));
        Data.Save(type, "pet.bak", new Pet());

        Assert.Empty(Kept());
        Assert.Equal(new Pet(), Data.Load<Pet>(type, "pet.bak"));
    }

    [Theory]
    [MemberData(nameof(EveryBackEndAndRead))]
    public void ADamagedFileIsOverwrittenOnlyOnceItsCopyIsMadeWhicheverReadFailed(SaveType type, bool isQuery)
    {
        string path = WriteDamaged();
        // Fails the copy at each write step in turn. Whatever the step, the damaged original stays
        // as the sole file in the folder, with no half-made copy or temporary file beside it.
        foreach (var failing in Enum.GetValues<WriteStep>())
        {
            _host.InterceptWrites((step, written) =>
            {
                // Limits the failure to writes of the copy, so a save that skipped the copy would
                // succeed and be caught by the checks below.
                if (step == failing && written.EndsWith(SafeFile.KeptSuffix, StringComparison.Ordinal))
                {
                    throw new IOException("Disk full");
                }
            });
            // Repeated in every round because a load tries to make the copy itself, while after a
            // query the attempt falls to the save.
            Assert.Null(Read(type, isQuery));
            Data.Save(type, "pet.bak", Sample);
            Assert.Equal([path], Directory.GetFiles(_host.DataPath("")));
            Assert.Equal(Damaged, File.ReadAllText(path, Encoding.Latin1));
        }

        _host.AssertLogged("could not be copied aside");
        _host.InterceptWrites(null);
        Data.Save(type, "pet.bak", Sample);
        Assert.Equal([Damaged], KeptContents());
        Assert.Equal(Sample, Data.Load<Pet>(type, "pet.bak"));
        _host.ExpectError("Could not keep a copy");
    }

    [Theory]
    [MemberData(nameof(EveryBackEndAndRead))]
    public void ADamagedFileThatCannotBeCopiedAsideStaysUntilItCanBe(SaveType type, bool isQuery)
    {
        string path = WriteDamaged();
        RefuseCopies();

        Assert.Null(Read(type, isQuery));
        Data.Save(type, "pet.bak", Sample);
        // Writing lines is another way to overwrite the record and must be held back as a save is.
        // The other back ends do not write lines, so there the file stays in any case.
        Data.WriteAllLines(type, "pet.bak", ["lines"]);
        Data.Save(type, "pet.bak", Sample);
        Assert.Equal(Damaged, File.ReadAllText(path, Encoding.Latin1));

        _host.InterceptWrites(null);
        // Nothing was read in between: the refusal lasts just until a copy succeeds, and this save
        // makes the copy and then writes.
        Data.Save(type, "pet.bak", Sample);
        Assert.Equal([Damaged], KeptContents());
        Assert.Equal(Sample, Data.Load<Pet>(type, "pet.bak"));
        _host.AssertLogged("could not be copied aside", "could not be copied aside");
        _host.ExpectError("Could not keep a copy");
    }

    /// <summary>
    /// Each row reads with one back end and writes with another, so the knowledge that a file is
    /// unreadable has to be shared among them and not kept by the reader.
    /// </summary>
    [Theory]
    [InlineData(SaveType.Json, SaveType.Xml, false)]
    [InlineData(SaveType.Xml, SaveType.File, false)]
    [InlineData(SaveType.File, SaveType.Json, false)]
    [InlineData(SaveType.Json, SaveType.File, true)]
    [InlineData(SaveType.Xml, SaveType.Json, true)]
    public void ADamagedFileIsCopiedAsideWhicheverBackEndWritesOverIt(SaveType reader, SaveType writer, bool isQuery)
    {
        WriteDamaged();
        RefuseCopies();
        Assert.Null(Read(reader, isQuery));
        // Copies are allowed again before the save, so the writing back end can make up for the
        // copy that was refused or not yet tried.
        _host.InterceptWrites(null);

        Data.Save(writer, "pet.bak", Sample);

        Assert.Equal([Damaged], KeptContents());
        Assert.Equal(Sample, Data.Load<Pet>(writer, "pet.bak"));
        // After a load the refused copy has been reported. A query tries none, and by the time of
        // the save copies succeed, so there is no error to expect.
        if (!isQuery)
        {
            _host.ExpectError("Could not keep a copy");
        }
    }

    [Theory]
    [InlineData(SaveType.Json, "./pet.bak", "pet.bak")]
    [InlineData(SaveType.Xml, "pet.bak", "sub/../pet.bak")]
    [InlineData(SaveType.File, "sub//../pet.bak", "./sub/.././pet.bak")]
    public void ADamagedFileIsCopiedAsideHoweverItsNameIsSpelt(SaveType type, string read, string written)
    {
        WriteDamaged();
        // The operating system can resolve "sub/.." only if the folder exists. The names still
        // have to be recognised as one file, because the query and the save spell it differently.
        Directory.CreateDirectory(_host.DataPath("sub"));

        Assert.Null(Data.Query<Pet>(type, read, true));
        Data.Save(type, written, Sample);

        Assert.Equal([Damaged], KeptContents());
        Assert.Equal(Sample, Data.Load<Pet>(type, "pet.bak"));
    }

    /// <summary>
    /// The save over the damaged file goes with an action whose other file the disk refuses, and the two then reach the disk only
    /// together: the save that writes them over still finds the copy.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryBackEndAndRead))]
    public void ADamagedFileKeptAsideInAnActionThatFailsIsNotOverwrittenLaterWithoutItsCopy(SaveType type, bool isQuery)
    {
        string path = WriteDamaged();
        _host.InterceptWrites((step, written) =>
        {
            // Refuses the second record of the action, not the damaged one or its copy, so the
            // save over the damaged file fails purely because it is tied to the other.
            if (step == WriteStep.Flush && Path.GetFileName(written) == "other.json")
            {
                throw new IOException("Disk full");
            }
        });

        using (var action = StorageAction.Begin())
        {
            Assert.Null(Read(type, isQuery));
            Data.Save(type, "pet.bak", Sample);
            Data.Save(SaveType.Json, "other", Sample);
            // The action reports failure as a whole, and the damaged file is still in place
            // afterwards although its own save met no error.
            Assert.False(action.End());
        }

        _host.InterceptWrites(null);
        Assert.Equal(Damaged, File.ReadAllText(path, Encoding.Latin1));
        using (var action = StorageAction.Begin())
        {
            // If the failed action had left the file noted as copied while its copy was gone, this
            // save would destroy the last trace of the damaged bytes.
            Data.Save(type, "pet.bak", new Pet());
            Data.Save(SaveType.Json, "other", Sample);
            Assert.True(action.End());
        }

        Assert.Equal([Damaged], KeptContents());
        Assert.Equal(new Pet(), Data.Load<Pet>(type, "pet.bak"));
        _host.AssertLogged("❌ Save Error: other.json → Disk full");
    }

    /// <summary>As a virus scanner does on Windows, which holds a file open while it looks at it.</summary>
    [Theory]
    [MemberData(nameof(EveryBackEndAndRead))]
    public void AFileHeldForAMomentIsReadAndOneHeldThroughItsReadIsNotWrittenOverUntilItIsRead(SaveType type, bool isQuery)
    {
        string path = _host.DataPath("pet.bak");
        Data.Save(type, "pet.bak", Sample);
        byte[] saved = File.ReadAllBytes(path);
        // Two attempts are refused and the third goes through, so the read has to be patient for
        // at least three tries.
        int refusals = 2;
        _host.InterceptReads(_ =>
        {
            if (refusals-- > 0)
            {
                throw new IOException("The file is being used by another process.");
            }
        });
        Assert.Equal(Sample, Read(type, isQuery));
        _host.InterceptReads(null);

        // Opened with no sharing, the stream makes other attempts to open the file fail until it
        // is disposed, which outlasts the reader's patience.
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Null(Read(type, isQuery));
        }

        // The hold is over by now, but the content is still unknown, so all of these writes are
        // refused. A held file is not damaged, hence no copy, and the refusal is logged once and
        // not per write.
        Data.Save(type, "pet.bak", new Pet());
        Data.Save(type, "pet.bak", new Pet());
        Data.WriteAllLines(type, "pet.bak", ["lines"]);
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Empty(Kept());
        Assert.Equal(1, _host.CountLogged("so it stays as it is until it is read"));

        // A successful read lifts the refusal, and the next save goes through without a copy.
        Assert.Equal(Sample, Read(type, isQuery));
        Data.Save(type, "pet.bak", new Pet());
        Assert.Equal((new Pet(), 0), (Data.Load<Pet>(type, "pet.bak"), Kept().Length));
    }

    /// <summary>
    /// A caller that loads in every frame a file that another program holds throughout waits for it once, and hears of it once;
    /// once the file has been read, or written, a new hold is waited for again.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryBackEndAndRead))]
    public void AFileHeldThroughoutIsWaitedForOnceUntilItIsReadOrWritten(SaveType type, bool isQuery)
    {
        Data.Save(type, "pet.bak", Sample);
        // One counter per read: the loop adds a zero before each read, and the interceptor raises
        // the last entry at each attempt.
        var attempts = new List<int>();
        bool isHeld = true;
        _host.InterceptReads(_ =>
        {
            attempts[^1]++;
            if (isHeld)
            {
                throw new IOException("The file is being used by another process.");
            }
        });

        var reads = new List<Pet?>();
        const bool Held = true, Free = false, Written = true, Unwritten = false;
        foreach (var (holds, isWritten) in new[]
        {
            (Held, Unwritten), (Held, Unwritten), (Held, Unwritten), (Held, Unwritten), (Held, Unwritten), (Free, Unwritten),
            (Held, Unwritten), (Held, Unwritten), (Held, Written), (Held, Unwritten),
        })
        {
            if (isWritten)
            {
                // Moves the write time a full minute ahead, so it counts as a new write whatever
                // the precision of the file system's clock.
                File.SetLastWriteTimeUtc(_host.DataPath("pet.bak"), DateTime.UtcNow.AddMinutes(1));
            }

            isHeld = holds;
            attempts.Add(0);
            reads.Add(Read(type, isQuery));
        }

        int waited = attempts[0];
        Assert.True(waited > 1, "A held file was not tried again.");
        // The length of the first wait is taken from the run itself, so the test does not fix the
        // number of tries. Waiting starts again at the seventh read, after the successful sixth,
        // and at the ninth, after the new write time. Those three waits are also the three log
        // entries expected below.
        Assert.Equal([waited, 1, 1, 1, 1, 1, waited, 1, waited, 1], attempts);
        Assert.Equal([null, null, null, null, null, Sample, null, null, null, null], reads);
        Assert.Equal(3, _host.CountLogged("being used by another process"));
    }

    /// <summary>
    /// Where the file system ignores case, as on Windows and macOS, or the form of a letter, composed or decomposed, as on macOS:
    /// a second name of the file stands for its other spelling.
    /// </summary>
    [Theory]
    [InlineData(SaveType.Json, "PET.bak", "pet.bak", false)]
    [InlineData(SaveType.File, "pet.bak", "Pet.BAK", false)]
    [InlineData(SaveType.Xml, "Pet.bak", "pEt.bak", false)]
    [InlineData(SaveType.Json, "p\u00e9t.bak", "pe\u0301t.bak", true)]
    [InlineData(SaveType.File, "pe\u0301t.bak", "P\u00c9T.bak", true)]
    [InlineData(SaveType.Xml, "P\u00e9t.bak", "pE\u0301t.bak", true)]
    public void ADamagedFileIsCopiedAsideWhereverCaseIsIgnoredHoweverItsNameIsCased(
        SaveType type, string read, string written, bool isFormIgnored)
    {
        Assert.SkipWhen(isFormIgnored && !Cultures.CanNormalize, "This runtime has no data to compose letters with.");
        _host.IgnoreCaseInPaths(isFormIgnored);
        string path = WriteDamaged();
        // Links make the other spellings reach the same file even on a system that tells them
        // apart. The name pet.bak is left out because the file itself already has it.
        Array.ForEach([read, written], name => _ = name == "pet.bak" ? null : File.CreateSymbolicLink(_host.DataPath(name), path));

        Assert.Null(Data.Query<Pet>(type, read, true));
        Data.Save(type, written, Sample);

        // Searches by suffix alone, since the copy may carry either spelling, which the helper
        // Kept would not find.
        var kept = Directory.GetFiles(_host.DataPath(""), "*" + SafeFile.KeptSuffix);
        Assert.Equal([Damaged], kept.Select(copy => File.ReadAllText(copy, Encoding.Latin1)));
    }

    /// <summary>
    /// A folder stands where the temporary file of a record usually goes, or the record's name is as long as the system allows, so
    /// that neither its temporary file nor its copy aside fits beside it with the usual suffix: its damaged file is kept, after a
    /// load or a query, and the save goes on.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryBackEndAndRead))]
    public void ARecordIsSavedWhateverStandsInTheWayOfItsTemporaryFileAndHoweverLongItsName(SaveType type, bool isQuery)
    {
        string path = WriteDamaged();
        // 120 letters of two bytes each plus ".bak" make 244 bytes but just 124 characters, so
        // name lengths have to be measured in UTF-8 bytes.
        string name = new string('é', 120) + ".bak";
        string longPath = _host.DataPath(name);
        File.Copy(path, longPath);
        // Occupies the usual temporary name with a folder, which cannot be opened as a file. The
        // save has to find another name and leave the folder standing.
        Directory.CreateDirectory(path + SafeFile.TemporarySuffix);

        foreach (string file in new[] { "pet.bak", name })
        {
            Assert.Null(isQuery ? Data.Query<Pet>(type, file, true) : Data.Load<Pet>(type, file));
            Data.Save(type, file, Sample);
            Assert.Equal(Sample, Data.Load<Pet>(type, file));
        }

        // The suffix may stand anywhere in the name here, because a copy that does not fit its
        // usual name may be called differently.
        var kept = Directory.GetFiles(_host.DataPath(""), "*" + SafeFile.KeptSuffix + "*");
        Assert.Equal([Damaged, Damaged], kept.Select(copy => File.ReadAllText(copy, Encoding.Latin1)));
        Assert.True(Directory.Exists(path + SafeFile.TemporarySuffix));
        Assert.All(IOUtility.GetAll(""), entry => Assert.InRange(Encoding.UTF8.GetByteCount(entry), 1, FilePaths.MaxNameBytes));
    }

    /// <summary>
    /// The first row claims 2147483647 bytes (FF FF FF 7F) with three present, and the second
    /// claims 3 with more behind them. Both give [1], so too large a length is no error and surplus
    /// bytes are ignored.
    /// </summary>
    [Theory]
    [InlineData("ÿÿÿ\u007f[1]")]
    [InlineData("\u0003\0\0\0[1]ignored")]
    public void TheLengthFieldOnlyLimitsWhatIsRead(string content)
    {
        File.WriteAllText(_host.DataPath("list.dat"), content, Encoding.Latin1);
        Assert.Equal([1], Data.Load<int[]>(SaveType.File, "list")!);
    }

    [Theory]
    [InlineData(SaveType.Json)]
    [InlineData(SaveType.File)]
    [InlineData(SaveType.Xml)]
    public void NoFailureCostsTheEarlierFile(SaveType type)
    {
        Data.isEncrypt = true;
        Data.Save(type, "pet.bak", Sample);

        // Whichever step of the write fails, the save reports it and leaves the earlier record,
        // which the load near the end confirms.
        foreach (var failing in Enum.GetValues<WriteStep>())
        {
            _host.InterceptWrites((step, _) =>
            {
                if (step == failing)
                {
                    throw new IOException("Disk full");
                }
            });
            AssertFails("Error: pet.bak → Disk full", () => Data.Save(type, "pet.bak", new Pet()));
        }

        _host.InterceptWrites(null);
        IOUtility.encryptKey = "";
        AssertFails("❌ Save ", () => Data.Save(type, "pet.bak", new Pet()));
        // The key counts letter by letter, so the same digits in capitals are a wrong key and the
        // load has to fail instead of returning garbage.
        IOUtility.encryptKey = Key.ToUpperInvariant();
        AssertFails("❌ Load ", () => Assert.Null(Data.Load<Pet>(type, "pet.bak")));
        (IOUtility.encryptKey, Data.isEncrypt) = (Key, false);
        // The right key is back but encryption is off, so the ciphertext is read as a plain record
        // and refused.
        AssertFails("❌ Load ", () => Assert.Null(Data.Load<Pet>(type, "pet.bak")));

        Data.isEncrypt = true;
        // With key and flag restored the first record still loads, which proves that none of the
        // failures above touched the file.
        Assert.Equal(Sample, Data.Load<Pet>(type, "pet.bak"));
        // Five bytes fewer leave a length that is no whole number of 16-byte blocks.
        File.WriteAllBytes(_host.DataPath("cut.bak"), File.ReadAllBytes(_host.DataPath("pet.bak"))[..^5]);
        AssertFails("❌ Load ", () => Assert.Null(Data.Load<Pet>(type, "cut.bak")));
    }

    /// <summary>
    /// Halves round away from zero: 0.00005 becomes 0.0001 and 2.5 becomes 3, where rounding to
    /// even would give 0 and 2. Numbers without a point stay as they are, an exponent is carried
    /// over, and text in strings is untouched even after an escaped quote. The last row has more
    /// digits than a double can hold, so the digits must be handled exactly.
    /// </summary>
    [Theory]
    [InlineData("[1.5,3.14159,2.0,-0.25,1.5E-05,42]", 4, "[1.5000,3.1416,2.0000,-0.2500,1.5000E-05,42]")]
    [InlineData("[0.00005,-9.99995,1.00004999]", 4, "[0.0001,-10.0000,1.0000]")]
    [InlineData("""{"1.5\"2.5":"\\","a":2.5}""", 0, """{"1.5\"2.5":"\\","a":3}""")]
    [InlineData("123456789012345678901234567890123.25", 1, "123456789012345678901234567890123.3")]
    public void DecimalsOutsideStringsAreReprinted(string json, int places, string expected) =>
        Assert.Equal(expected, JsonSystem.FormatJsonDecimals(json, places));

    [Theory]
    [InlineData(SaveType.Json, false)]
    [InlineData(SaveType.Json, true)]
    [InlineData(SaveType.File, true)]
    [InlineData(SaveType.Xml, false)]
    public void ARehearsalWritesNothingAndAFailingOneIsOnlyLogged(SaveType type, bool isEncrypted)
    {
        Data.isEncrypt = isEncrypted;
        Data.Save(type, "pet.bak", new Pet());
        byte[] before = File.ReadAllBytes(_host.DataPath("pet.bak"));
        int steps = 0;
        // Counts write steps of any kind; even a temporary file that was removed afterwards would
        // show up here.
        _host.InterceptWrites((_, _) => steps++);

        Data.Rehearse(type, "pet.bak", Sample);
        Data.Rehearse(type, "new", Sample);
        var knot = new Knot();
        // An object that contains itself cannot be written by the Json back end. The rehearsal has
        // to log that error and not throw it.
        knot.self = knot;
        Data.Rehearse(type, "knot", knot);

        Assert.Equal(0, steps);
        Assert.Equal(["pet.bak"], IOUtility.GetAll(""));
        Assert.Equal(before, File.ReadAllBytes(_host.DataPath("pet.bak")));
        Assert.Equal(type == SaveType.Json, _host.HasLogged($"DataManager.Rehearse ERROR: knot ({type})"));
    }

    [Fact]
    public void OnlyTheXmlBackEndSkipsLoopsAndStoredListsReplaceTheInitialOnes()
    {
        var knot = new Knot();
        knot.self = knot;
        Data.Save(SaveType.Json, "knot", knot);
        Data.Save(SaveType.Xml, "knot", knot);

        _host.AssertLogged("❌ Save Error: knot.json → ");
        // The failed Json save leaves no file behind, not even an empty one.
        Assert.Equal(["knot.xml"], IOUtility.GetAll(""));
        // A new Knot already holds [1], so adding the stored items to the initial list would give
        // [1, 1].
        Assert.Equal([1], Data.Load<Knot>(SaveType.Xml, "knot")!.numbers);
    }

    [Fact]
    public void TheModuleReportsWhatItsBackEndsCannot()
    {
        // A file stands where the save folder should be, so the folder cannot be created and each
        // write into it has to be reported instead of thrown.
        File.WriteAllText(_host.DataPath("blocked"), "");
        (IOUtility.directorySave, IOUtility.customPath) = (IOUtility.StorageDirectory.Custom, _host.DataPath("blocked"));
        Data.Save((SaveType)7, "pet", Sample);
        Data.Save(SaveType.Json, "pet", Sample);
        Data.WriteAllText("notes", []);
        // This folder does not exist yet, so the write has to create both levels.
        IOUtility.customPath = _host.DataPath("new/folder");
        Data.WriteAllLines(SaveType.Json, "notes", []);
        Data.WriteAllLines(SaveType.File, "notes", ["a", "é"]);

        _host.AssertLogged("DataManager.fs: )", "DataManager.Save: Unknown SaveType 7", "DataManager.Save ERROR: pet (Json)\n",
            "DataManager.WriteAllText ERROR: notes\n", "❌ WriteAllLines only SaveType.File", "📝 Wrote lines to: ");
        // Every line, the last one included, ends in a bare line feed, and the text is UTF-8
        // without a byte order mark.
        Assert.Equal("a\né\n"u8.ToArray(), File.ReadAllBytes(_host.DataPath("new/folder/notes.txt")));
    }

    [Fact]
    public void ThePreferenceBackEndKeepsOneEntryPerName()
    {
        // Replaces the back end behind SaveType.Json with one that keeps records in Preferences,
        // so names become preference keys without an extension.
        Data.Register(SaveType.Json, new WebJsonSystem());
        Data.Save(SaveType.Json, "plain", new[] { 0.5f });
        Data.isEncrypt = true;
        Data.Save(SaveType.Json, "coded", new[] { 0.5f });

        Assert.Equal(("[0.5]", "WzAuNV0="), (Preferences.GetString("plain"), Preferences.GetString("coded")));
        Assert.Equal([0.5f], Data.Load<float[]>(SaveType.Json, "coded")!);
        // While encryption is on, an entry written in plain text is refused and not returned as it
        // stands.
        AssertFails("DataManager.Load ERROR: plain (Json)", () => Assert.Null(Data.Load<float[]>(SaveType.Json, "plain")));
    }

    [Fact]
    public void TheTextCiphersAndTheDigestMatchTheirSamples()
    {
        // The byte overload accepts a key of five characters and puts the IV in front of its
        // result; the text overload below returns Base64 without one.
        Assert.Equal(ZeroIv + "d6c584f246a31212484342edf4d24130",
            Convert.ToHexStringLower(FileSecurity.Encrypt([.. "hello"u8], "short")));
        Assert.Equal("pZwJZBLuy3mDACEQT4YTBw==", FileSecurity.Encrypt("hello", Key));
        Assert.Equal("MOfLtxzZ0YgS4+5cPylFYw==", Obfuscator.Encryption("hello"));
        // Text that cannot be decrypted comes back unchanged. That covers text that is no Base64
        // and also AAAA, which is valid Base64 but decodes to three bytes, too few for a cipher
        // block.
        Assert.Equal(["hello", "not base64!", "AAAA"],
            new[] { "MOfLtxzZ0YgS4+5cPylFYw==", "not base64!", "AAAA" }.Select(Obfuscator.Decryption));
        Assert.Equal("035ddc8b4316efefaab4196f4032bd2d", FileSecurity.CalculateMD5Hash("Bé"));
    }

    /// <summary>
    /// Puts the length in the lowest of four bytes, so it holds for text of up to 255 single-byte
    /// characters: "[1]" gets 3, 0, 0, 0 in front.
    /// </summary>
    private static string Prefixed(string json) => $"{(char)json.Length}\0\0\0{json}";

    /// <summary>
    /// The trailing wildcard also catches further copies under extended names, so counting the
    /// result reveals a copy too many.
    /// </summary>
    private string[] Kept() => Directory.GetFiles(_host.DataPath(""), "pet.bak" + SafeFile.KeptSuffix + "*");

    private IEnumerable<string> KeptContents() => Kept().Select(kept => File.ReadAllText(kept, Encoding.Latin1));

    /// <summary>A record cut short, which no back end can read.</summary>
    private string WriteDamaged()
    {
        string path = _host.DataPath("pet.bak");
        File.WriteAllText(path, Damaged, Encoding.Latin1);
        return path;
    }

    /// <summary>Until the writes are let through again, the disk refuses every copy of a file that could not be read.</summary>
    private void RefuseCopies() => _host.InterceptWrites((step, written) =>
    {
        // Tests for the suffix anywhere in the name, so a copy written under an extended name is
        // refused too.
        if (step == WriteStep.Flush && written.Contains(SafeFile.KeptSuffix, StringComparison.Ordinal))
        {
            throw new IOException("Disk full");
        }
    });

    /// <summary>A load, or a query, which only asks.</summary>
    private static Pet? Read(SaveType type, bool isQuery) =>
        isQuery ? Data.Query<Pet>(type, "pet.bak", true) : Data.Load<Pet>(type, "pet.bak");

    private void AssertFails(string message, Action action)
    {
        // Clears the log first, so a message left by an earlier step cannot satisfy the check.
        _host.Logged.Clear();
        action();
        _host.AssertLogged(message);
    }

    /// <summary>
    /// A record compares its fields by value, so a loaded Pet can be checked directly against a new
    /// Sample. The field names appear in the stored JSON, so renaming one breaks the samples.
    /// </summary>
    private sealed record Pet
    {
        public string name = "";
        public float size;
    }

    /// <summary>
    /// Pointing self at the object itself makes a loop for the serialisers, and the prefilled list
    /// shows whether loading replaces or appends.
    /// </summary>
    private sealed class Knot
    {
        public Knot? self;
        public List<int> numbers = [1];
    }
}

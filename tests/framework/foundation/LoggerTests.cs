/*
 * Checks what MyLogger writes, which class and member it files a message under, and how the
 * switches in DebugFilterData silence output while recording goes on. Each logging test opens its
 * own scene host, logs from some kind of place, then reads the host's lines, the OnLog event or
 * the recorded tree. The nested classes and Extending exist to be such places: lambdas,
 * properties, constructors, local functions, generic classes and extension members. Several
 * expectations depend on the order of the calls.
 */
using System.Runtime.CompilerServices;
using Velk;

namespace Tests.Framework;

public sealed class LoggerTests
{
    [Fact]
    public void LinesCarryTheLevelsColourAndTheCallingClassOnTheInformationChannel()
    {
        using var host = TestHost.WithScene();
        var heard = new List<string>();
        MyLogger.OnLog += (className, message, context) => heard.Add($"{className}:{message}:{context}");

        MyLogger.Log("one", new SceneObject("Owl"));
        MyLogger.LogIf(false, "never");
        // The lambda runs in a method that the compiler generates, yet the line must still name
        // LoggerTests.
        new Action(() => MyLogger.LogWarningFormat("{0} {1}", "two", 2))();
        MyLogger.LogErrorIf(true, "three");

        // All three levels arrive as Info, so a warning and an error differ from a plain line only
        // by colour and, for the error, by size.
        Assert.Equal(
        [
            "[Info] <b><color=#FFFFFF><size=12>[LoggerTests] -> one</size></color></b> at Owl",
            "[Info] <b><color=#FFD600><size=12>[LoggerTests] -> two 2</size></color></b>",
            "[Info] <b><color=#FF5555><size=13>[LoggerTests] -> three</size></color></b>",
        ], host.Logged.Select(entry => entry.ToString()));
        Assert.Equal("[LoggerTests] -> three", RichText.Strip(host.Logged[^1].Message));
        // A missing context is null and adds nothing after the second colon.
        Assert.Equal(["LoggerTests:one:Owl", "LoggerTests:two 2:", "LoggerTests:three:"], heard);
    }

    [Fact]
    public void SilencedMessagesAreStillRecordedUpToTheLastHundred()
    {
        using var host = TestHost.WithScene();
        MyLogger.IsLogEnabled = false;
        // 101 different texts are each logged twice in a row, and the repeat is not counted, so
        // LogCount ends at 101 and not 202.
        for (int i = 0; i <= 100; i++)
        {
            MyLogger.Log($"message {i}");
            MyLogger.Log($"message {i}");
        }

        var stats = DebugFilterData.TreeData[nameof(LoggerTests)][nameof(SilencedMessagesAreStillRecordedUpToTheLastHundred)];
        (MyLogger.IsLogEnabled, stats.Enabled) = (true, false);
        // The global switch is on again, so the method's switch alone holds this line back; the
        // next call does the same for the class's switch.
        MyLogger.LogWarning("method off");
        (stats.Enabled, DebugFilterData.ClassStates[nameof(LoggerTests)]) = (true, false);
        MyLogger.LogError("class off");

        Assert.Empty(host.Logged);
        Assert.Equal((101, 1, 1), (stats.LogCount, stats.WarningCount, stats.ErrorCount));
        // The 101 messages, the warning and the error make 103 entries; keeping 100 drops messages
        // 0 to 2, so the list begins with message 3.
        Assert.Equal((100, "message 3"), (stats.Entries.Count, stats.Entries[0].Message));
    }

    [Fact]
    public void EveryOperationNamesTheCallingClassWhoseSwitchSilencesThemAll()
    {
        using var host = TestHost.WithScene();
        Nested<int>.Speak();
        // The key is the plain class name, without the type argument of Nested<int>.
        DebugFilterData.ClassStates["Nested"] = false;
        Nested<int>.Speak();

        string[] once =
        [
            "[Nested] -> plain", "[Nested] -> formatted 1", "[Nested] -> in a lambda", "[Nested] -> in an async lambda",
            "[Nested] -> in a property",
            "[Nested] -> in a property's lambda", "[Far] -> compiled into another file's code",
        ];
        // The second round adds only the last line, because that call names another file and is
        // filed under Far, whose switch is still on.
        Assert.Equal([.. once, once[^1]], host.Logged.Select(entry => RichText.Strip(entry.Message)));
        // Lambdas are filed under the member that contains them, and a property under its own name
        // without the accessor's prefix.
        Assert.Equal(["Loud", "Quiet", "Speak"], DebugFilterData.TreeData["Nested"].Keys.Order());
        Assert.Equal(["Speak"], DebugFilterData.TreeData["Far"].Keys);
    }

    [Fact]
    public void EachPlaceIsNamedByItsClassAndFormatsByTheMemberThatTheCompilerNames()
    {
        using var host = TestHost.WithScene();
        Holder.Speak();

        Assert.All(host.Logged, entry => Assert.StartsWith("[Holder] -> ", RichText.Strip(entry.Message)));
        // Ordinal order puts the dot before capitals and capitals before small letters, so the
        // list does not depend on which place logged first.
        Assert.Equal(
            [
                (".cctor", "plain, formatted"), (".ctor", "plain, formatted"), ("Item", "plain, formatted"),
                ("Speak", "plain, formatted, [], in a local function, formatted in it"), ("Value", "plain, formatted"),
                ("s_fromField", "plain, formatted"),
            ],
            DebugFilterData.TreeData["Holder"].OrderBy(method => method.Key, StringComparer.Ordinal)
                .Select(method => (method.Key, string.Join(", ", method.Value.Entries.Select(entry => entry.Message)))));
    }

    [Fact]
    public void ACallThatNamesItsOwnPlaceKeepsNoNameThatTheStackDidNotBearOut()
    {
        using var host = TestHost.WithScene();
        var heard = new List<string>();
        MyLogger.OnLog += (className, _, _) => heard.Add(className);

        // All three calls pass the same file, member and line. In Relay the named member is not
        // the one on the stack, so the class comes from the file name; once Speak has confirmed
        // the place, the same call from Relay is given Forwarded. Another order would give other
        // names.
        Forwarded.Relay();
        Forwarded.Speak();
        Forwarded.Relay();

        Assert.Equal([nameof(LoggerTests), nameof(Forwarded), nameof(Forwarded)], heard);
    }

    [Fact]
    public void AMemberOfAnExtensionBlockIsNamedByTheClassThatDeclaresTheBlock()
    {
        using var host = TestHost.WithScene();
        7.Speak();
        // The discard is there to run the getter, which does the logging.
        _ = 7.Said;
        int.Shout();

        Assert.Equal(["[Extending] -> 7 speaks", "[Extending] -> 7 is said", "[Extending] -> shouted"],
            host.Logged.Select(entry => RichText.Strip(entry.Message)));
    }

    [Fact]
    public void RichTextWrappersSkipEmptyTextAndTreatNoColourAsWhite()
    {
        // The wrappers nest in call order, so the last one applied is the outermost tag.
        Assert.Equal("<color=#FFFFFFFF><size=9><b>a</b></size></color>", "a".Bold().Size(9).Color(Color.Clear));
        Assert.Equal("", "".Italic().Color(Color.Red));
    }

    private static class Nested<T>
    {
        private static int Quiet
        {
            get
            {
                MyLogger.LogWarning("in a property");
                return 0;
            }
        }

        private static int Loud
        {
            get
            {
                new Action(() => MyLogger.Log("in a property's lambda"))();
                return 0;
            }
        }

        public static void Speak()
        {
            MyLogger.Log("plain");
            MyLogger.LogFormat("formatted {0}", 1);
            new Action(() => MyLogger.LogError("in a lambda"))();
            // An async lambda runs inside a generated state machine, which is one more kind of
            // frame to see through. Wait returns at once because the awaited task is already
            // complete.
            new Func<Task>(async () =>
            {
                MyLogger.Log("in an async lambda");
                await Task.CompletedTask;
            })().Wait();
            _ = Quiet;
            _ = Loud;
            // Passing file, member and line by hand replaces what the compiler would fill in, so
            // this call poses as one from Far.Part.cs.
            MyLogger.Log("compiled into another file's code", null, "/game/Far.Part.cs", nameof(Speak), 7);
        }
    }

    // Places whose frames the stack shows under another member, or not at all, once the code is optimised.
    private sealed class Holder
    {
        /// <summary>
        /// The compiler names the field as the caller inside its initialiser, so these messages are
        /// filed under s_fromField although Speak invokes the delegate.
        /// </summary>
        private static readonly Action s_fromField = () =>
        {
            MyLogger.Log("plain");
            MyLogger.LogFormat("{0}", "formatted");
        };

        /// <summary>
        /// Runs once per process, on the first use of Holder. A second test that used Holder would
        /// find these messages already spent.
        /// </summary>
        static Holder()
        {
            MyLogger.Log("plain");
            MyLogger.LogFormat("{0}", "formatted");
        }

        private Holder()
        {
            MyLogger.Log("plain");
            MyLogger.LogFormat("{0}", "formatted");
        }

        private int Value
        {
            get
            {
                MyLogger.Log("plain");
                MyLogger.LogFormat("{0}", "formatted");
                return 0;
            }
        }

        /// <summary>
        /// An indexer is compiled under the name Item, which is the key expected in the tree.
        /// </summary>
        private int this[int index]
        {
            get
            {
                MyLogger.Log("plain");
                MyLogger.LogWarningFormat("{0}", "formatted");
                return index;
            }
        }

        public static void Speak()
        {
            MyLogger.Log("plain");
            MyLogger.LogErrorFormat("{0}", "formatted");
            MyLogger.LogJsonWithProperties(Array.Empty<int>());
            Local();
            s_fromField();
            var holder = new Holder();
            // The sum is discarded; the constructor and both getters are used for the messages
            // they log.
            _ = holder.Value + holder[0];

            static void Local()
            {
                MyLogger.Log("in a local function");
                MyLogger.LogFormat("{0} in it", "formatted");
            }
        }
    }

    // Passes a place of its own, as a helper that logs for its caller would: the stack bears it out only from that place.
    private static class Forwarded
    {
        /// <summary>
        /// Speak and Relay share this number, so the logger receives one and the same place from
        /// two different methods.
        /// </summary>
        private const int Line = 7;

        /// <summary>
        /// Inlined into the test, this method would have no frame of its own, and the stack could
        /// not confirm the place.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static void Speak() => MyLogger.Log("from its own place", null, FileOf(), nameof(Speak), Line);

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static void Relay() => MyLogger.Log("from another", null, FileOf(), nameof(Speak), Line);

        /// <summary>
        /// The compiler fills in the path where FileOf is called, which is in this class, so both
        /// callers pass this source file.
        /// </summary>
        private static string FileOf([CallerFilePath] string file = "") => file;
    }
}

// Its members are compiled into this class, which holds the calls in them.
internal static class Extending
{
    /// <summary>
    /// The receiver is an int, so the calls read as 7.Speak() or int.Shout(), while the logged name
    /// must be that of the enclosing static class.
    /// </summary>
    extension(int number)
    {
        public int Said
        {
            get
            {
                MyLogger.LogWarning($"{number} is said");
                return number;
            }
        }

        public static void Shout() => MyLogger.LogFormat("{0}", "shouted");

        public void Speak() => MyLogger.Log($"{number} speaks");
    }
}

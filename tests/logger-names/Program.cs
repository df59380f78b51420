using LoggerNames;
using Velk;

// Each message names the class that should hold it; the program prints what the logger named and exits 1 on any mismatch.
var named = new List<(string Message, string Named)>();
MyLogger.OnLog += (className, message, _) => named.Add((message, className));

for (int round = 0; round < Outer.Rounds; round++)
{
    Outer.Inner.SpeakLast();
    Outer.Inner.Small();
    Outer.Inner.FromField();
    Outer.Inner.Formatted();
    Outer.Inner.WarnFormatted("x");
    Outer.Inner.Local();
    new Outer.Inner().Property.ToString();
    Outer.Speak();
    Pair<int>.Speak();
    new Note("Note hello").Speak();
    Scattered.Here();
    Scattered.There();
    Forms.All();
    MyLogger.Log("Program top-level");
}

var wrong = named.Where(entry => ExpectedOf(entry.Message) != entry.Named).ToList();
foreach (var group in named.GroupBy(entry => entry))
{
    string verdict = ExpectedOf(group.Key.Message) == group.Key.Named ? "ok   " : "WRONG";
    Console.WriteLine($"{verdict} [{group.Key.Named}] {group.Key.Message} x{group.Count()}");
}

// The switches and statistics are kept by method too, each named as the compiler names the member that holds the call.
string[] innerMethods = [".cctor", "Formatted", "Local", "Property", "Small", "SpeakLast", "WarnFormatted", "s_fromField"];
var recorded = DebugFilterData.TreeData[nameof(Outer.Inner)].Keys.Order(StringComparer.Ordinal).ToArray();
bool methodsRight = recorded.SequenceEqual(innerMethods);
Console.WriteLine($"{(methodsRight ? "ok   " : "WRONG")} methods of Inner: {string.Join(", ", recorded)}");

Console.WriteLine($"{named.Count - wrong.Count} of {named.Count} named right");
return wrong.Count == 0 && methodsRight ? 0 : 1;

static string ExpectedOf(string message) => message.Split(' ')[0];

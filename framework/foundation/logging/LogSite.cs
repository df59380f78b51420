using System.Diagnostics;
using System.Reflection;

namespace Velk;

/// <summary>The code that logged a message. Its class is the calling class, by its short name, whichever operation logged.</summary>
internal sealed record LogSite(string ClassName, string Method, string File, int Line)
{
    private static readonly string[] AccessorPrefixes = ["get_", "set_", "add_", "remove_"];

    /// <summary>
    /// The compiler names the member, file and line; the frame names the class. Where the runtime has folded the caller into its
    /// own caller, the frame shows another member, and the class is then taken to be named like the file, up to its first dot.
    /// </summary>
    public static LogSite At(StackFrame caller, string file, string method, int line) =>
        new(ClassOf(caller, method) ?? ClassOfFile(file), method, file, line);

    public static LogSite? Of(StackFrame frame) =>
        frame.GetMethod() is { DeclaringType: not null } method
            ? new LogSite(ShortName(OuterOf(method.DeclaringType)), method.Name, frame.GetFileName() ?? "", frame.GetFileLineNumber())
            : null;

    private static string? ClassOf(StackFrame caller, string member) =>
        caller.GetMethod() is { DeclaringType: { } type } method && IsMember(method, type, member)
            ? ShortName(OuterOf(type))
            : null;

    // Lambdas, local functions, iterators and async methods run in members or classes that the compiler names "<Member>...".
    private static bool IsMember(MethodBase method, Type type, string member) =>
        NameWithin(method.Name) is { } inner ? inner == member
        : type.Name.StartsWith('<') ? NameWithin(type.Name) == member
        : WithoutAccessor(method.Name) == member || method.Name.EndsWith("." + member, StringComparison.Ordinal);

    private static string? NameWithin(string compilerName) =>
        compilerName.StartsWith('<') && compilerName.IndexOf('>') is > 1 and var end ? compilerName[1..end] : null;

    private static string WithoutAccessor(string name) =>
        Array.Find(AccessorPrefixes, prefix => name.StartsWith(prefix, StringComparison.Ordinal)) is { } prefix
            ? name[prefix.Length..]
            : name;

    private static Type OuterOf(Type type)
    {
        while (type.Name.StartsWith('<') && type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return type;
    }

    private static string ShortName(Type type) => type.Name.Split('`')[0];

    private static string ClassOfFile(string file)
    {
        var fileName = file.AsSpan(file.AsSpan().LastIndexOfAny('/', '\\') + 1);
        int dot = fileName.IndexOf('.');
        return (dot < 0 ? fileName : fileName[..dot]).ToString();
    }
}

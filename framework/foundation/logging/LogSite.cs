using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velk;

/// <summary>
/// The code that logged a message, for a call that the build did not name (see <see cref="MyLogger"/>): one from an assembly
/// built without that step, where an operation may also be taken as a delegate, or one that passes caller information of its
/// own. Its class is the calling class, by its short name, as far as the stack shows it.
/// </summary>
internal sealed record LogSite(string ClassName, string Method, string File, int Line)
{
    // Every key is a place in the source that logs, so the cache stops growing once each such place has logged. The cap only
    // guards against callers that pass made-up files or lines of their own; past it, a site is worked out on every call.
    private const int MostSites = 8192;

    private static readonly string[] AccessorPrefixes = ["get_", "set_", "add_", "remove_"];
    private static readonly ConcurrentDictionary<(string File, int Line, string Method), LogSite> s_sites = new();

    /// <summary>
    /// The site of the code that called the logging operation that calls this, named by the compiler. The frame names the class
    /// when it is that code's own, and the site is then kept. Optimised code may have folded the caller into its own caller, or
    /// left it by a tail call, and the frame then shows another file or member: the class is then taken to be named like the
    /// file, up to its first dot, and worked out again at the next call, so that a name the frame did not bear out never sticks.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static LogSite At(string file, string method, int line)
    {
        if (s_sites.TryGetValue((file, line, method), out var site))
        {
            return site;
        }

        // This frame, the logging operation's, then its caller's.
        var caller = new StackFrame(2, true);
        if (ClassOf(caller, file, method) is not { } className)
        {
            return new LogSite(ClassOfFile(file), method, file, line);
        }

        site = new LogSite(className, method, file, line);
        return s_sites.Count < MostSites ? s_sites.GetOrAdd((file, line, method), site) : site;
    }

    /// <summary>
    /// As <see cref="At"/> for an operation that the compiler names no site for: the frame is all there is to go by, and nothing
    /// can tell whether it is the caller's own, so it is read at every call.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static LogSite? OfCaller()
    {
        var caller = new StackFrame(2, true);
        return caller.GetMethod() is { DeclaringType: { } type } method
            ? new LogSite(ShortName(OuterOf(type)), SourceMember(method, type), caller.GetFileName() ?? "",
                caller.GetFileLineNumber())
            : null;
    }

    private static string? ClassOf(StackFrame caller, string file, string member) =>
        caller.GetMethod() is { DeclaringType: { } type } method
        && IsSameFile(caller.GetFileName(), file)
        && SourceMember(method, type) == ShortMember(member)
            ? ShortName(OuterOf(type))
            : null;

    private static bool IsSameFile(string? frameFile, string file) =>
        frameFile is not null && string.Equals(frameFile.Replace('\\', '/'), file.Replace('\\', '/'), StringComparison.OrdinalIgnoreCase);

    // Lambdas, local functions, iterators and async methods run in members or classes that the compiler names "<Member>...";
    // the member of an accessor is its property or event, as the compiler names it to the caller.
    private static string SourceMember(MethodBase method, Type type)
    {
        return ShortMember(NameWithin(method.Name) ?? (type.Name.StartsWith('<') ? NameWithin(type.Name) : null) ?? method.Name);
    }

    // An explicit implementation is named with its interface; ".ctor" and ".cctor" keep their dot.
    private static string ShortMember(string name)
    {
        name = name[(name.LastIndexOf('.') is > 0 and var dot ? dot + 1 : 0)..];
        return Array.Find(AccessorPrefixes, prefix => name.StartsWith(prefix, StringComparison.Ordinal)) is { } prefix
            ? name[prefix.Length..]
            : name;
    }

    // An async lambda or local function nests one such name in another: "<<Member>b__0_0>d".
    private static string? NameWithin(string compilerName)
    {
        string inner = compilerName.TrimStart('<');
        return inner.Length < compilerName.Length && inner.IndexOf('>') is > 0 and var end ? inner[..end] : null;
    }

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

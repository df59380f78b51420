using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velk;

/// <summary>The code that logged a message. Its class is the calling class, by its short name, whichever operation logged.</summary>
internal sealed record LogSite(string ClassName, string Method, string File, int Line)
{
    // Every key is a place in the source that logs, so the caches stop growing once each such place has logged. The cap only
    // guards against callers that pass made-up files or lines of their own; past it, a site is worked out on every call.
    private const int MostSites = 8192;

    private static readonly string[] AccessorPrefixes = ["get_", "set_", "add_", "remove_"];
    private static readonly ConcurrentDictionary<(string File, int Line, string Method), LogSite> s_sites = new();
    private static readonly ConcurrentDictionary<(MethodBase Method, int Offset), LogSite> s_formatSites = new();

    /// <summary>
    /// The site of the code that called the logging operation that calls this, named by the compiler. The frame names the class,
    /// when it is that code's own: optimised code may have folded the caller into its own caller, or left it by a tail call, and
    /// the frame then shows another file or member. The class is then taken to be named like the file, up to its first dot. A
    /// site is worked out once, so it keeps one name however the code is compiled later.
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
        site = new LogSite(ClassOf(caller, file, method) ?? ClassOfFile(file), method, file, line);
        return Remember(s_sites, (file, line, method), site);
    }

    /// <summary>As <see cref="At"/> for an operation that the compiler names no site for: the frame is all there is to go by.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static LogSite? OfCaller()
    {
        var caller = new StackFrame(2);
        if (caller.GetMethod() is not { DeclaringType: { } type } method)
        {
            return null;
        }

        if (s_formatSites.TryGetValue((method, caller.GetILOffset()), out var site))
        {
            return site;
        }

        var withFile = new StackFrame(2, true);
        site = new LogSite(ShortName(OuterOf(type)), SourceMember(method, type), withFile.GetFileName() ?? "",
            withFile.GetFileLineNumber());
        return Remember(s_formatSites, (method, caller.GetILOffset()), site);
    }

    private static LogSite Remember<TKey>(ConcurrentDictionary<TKey, LogSite> sites, TKey key, LogSite site)
        where TKey : notnull =>
        sites.Count < MostSites ? sites.GetOrAdd(key, site) : site;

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

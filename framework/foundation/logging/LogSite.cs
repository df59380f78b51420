using System.Diagnostics;

namespace Velk;

/// <summary>The code that logged a message.</summary>
internal sealed record LogSite(string ClassName, string Method, string File, int Line)
{
    /// <summary>The class is named by its file, up to the first dot, so that the parts of a partial class count as one.</summary>
    public static LogSite At(string file, string method, int line)
    {
        var fileName = file.AsSpan(file.AsSpan().LastIndexOfAny('/', '\\') + 1);
        int dot = fileName.IndexOf('.');
        return new LogSite((dot < 0 ? fileName : fileName[..dot]).ToString(), method, file, line);
    }

    public static LogSite? Of(StackFrame frame)
    {
        if (frame.GetMethod() is not { DeclaringType: { } type } method)
        {
            return null;
        }

        // Lambdas, iterators and async methods run in classes that the compiler nests in the caller's.
        while (type.Name.StartsWith('<') && type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return new LogSite(type.Name, method.Name, frame.GetFileName() ?? "", frame.GetFileLineNumber());
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Compares paths as the file system does, and makes the names that go beside a file. Windows and macOS ignore case in their
/// usual file systems, so there "Pet.json" and "pet.json" are one file; elsewhere they are two. macOS also takes a name
/// composed and decomposed ("é" as one letter, or as "e" and its accent) for one file.
/// </summary>
public static class FilePaths
{
    /// <summary>The longest name that every usual file system takes, counted in UTF-8 as the strictest of them do.</summary>
    public const int MaxNameBytes = 255;

    /// <summary>Enough of a hash of the whole name to tell apart the names that are cut to one beginning.</summary>
    private const int HashLength = 8;

    private static readonly bool IsCaseIgnoredHere = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
    private static readonly bool IsFormIgnoredHere = OperatingSystem.IsMacOS();

    static FilePaths() => ProcessState.OnReset(() => (IgnoresCase, IgnoresForm) = (IsCaseIgnoredHere, IsFormIgnoredHere));

    /// <summary>Compares full paths, spelt alike but perhaps for case, and for the form of their letters on macOS.</summary>
    public static StringComparer Comparer => (IgnoresCase, IgnoresForm) switch
    {
        (false, false) => StringComparer.Ordinal,
        (true, false) => StringComparer.OrdinalIgnoreCase,
        (false, true) => FormIgnored.Instance,
        (true, true) => FormAndCaseIgnored.Instance,
    };

    /// <summary>
    /// Paths that name one file, however they are spelt: "pet.json", "./pet.json" and, where case counts for nothing, "Pet.json".
    /// </summary>
    public static IEqualityComparer<string> SameFile { get; } = new SameFileComparer();

    /// <summary>A test sets it to play the other kind of file system.</summary>
    internal static bool IgnoresCase { get; set; } = IsCaseIgnoredHere;

    /// <summary>A test sets it to play macOS.</summary>
    internal static bool IgnoresForm { get; set; } = IsFormIgnoredHere;

    /// <summary>
    /// The path beside <paramref name="path"/> whose name is its name and the suffix. A name that would be too long for the file
    /// system keeps the suffix and as much of its beginning as fits, followed by a hash of the whole name, so that it is still
    /// the name of this file alone.
    /// </summary>
    internal static string Beside(string path, string suffix)
    {
        string name = Path.GetFileName(path);
        string folder = path[..^name.Length];
        if (BytesOf(name + suffix) <= MaxNameBytes)
        {
            return folder + name + suffix;
        }

        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(KeyOf(name))))[..HashLength];
        string end = $"~{hash}{suffix}";
        int length = name.Length;
        while (length > 0 && BytesOf(name[..length] + end) > MaxNameBytes)
        {
            length--;
            if (length > 0 && char.IsHighSurrogate(name[length - 1]))
            {
                length--;
            }
        }

        return folder + name[..length] + end;
    }

    /// <summary>The bytes of a name in UTF-8, in whichever form, composed or decomposed, makes it longer.</summary>
    private static int BytesOf(string name) =>
        Math.Max(Encoding.UTF8.GetByteCount(name), Encoding.UTF8.GetByteCount(Normalized(name, NormalizationForm.FormD)));

    /// <summary>A path as this file system tells files apart: one spelling for all those that name one file.</summary>
    private static string KeyOf(string path)
    {
        string key = IgnoresForm ? Normalized(path, NormalizationForm.FormC) : path;
        return IgnoresCase ? key.ToUpperInvariant() : key;
    }

    /// <summary>A text that is no valid Unicode, as a lone half of a pair, cannot be normalised and stays as it is.</summary>
    private static string Normalized(string text, NormalizationForm form)
    {
        try
        {
            return text.IsNormalized(form) ? text : text.Normalize(form);
        }
        catch (ArgumentException)
        {
            return text;
        }
    }

    private sealed class SameFileComparer : IEqualityComparer<string>
    {
        public bool Equals(string? x, string? y) =>
            x is null || y is null ? x == y : Comparer.Equals(Path.GetFullPath(x), Path.GetFullPath(y));

        public int GetHashCode(string path) => Comparer.GetHashCode(Path.GetFullPath(path));
    }

    /// <summary>Compares paths in their composed form, and so as macOS does with <see cref="FormAndCaseIgnored"/>.</summary>
    private class FormIgnored : StringComparer
    {
        public static readonly FormIgnored Instance = new();

        protected virtual StringComparer Letters => Ordinal;

        public override int Compare(string? x, string? y) => Letters.Compare(Composed(x), Composed(y));

        public override bool Equals(string? x, string? y) => Letters.Equals(Composed(x), Composed(y));

        public override int GetHashCode(string obj) => Letters.GetHashCode(Composed(obj)!);

        private static string? Composed(string? path) => path is null ? null : Normalized(path, NormalizationForm.FormC);
    }

    private sealed class FormAndCaseIgnored : FormIgnored
    {
        public static new readonly FormAndCaseIgnored Instance = new();

        protected override StringComparer Letters => OrdinalIgnoreCase;
    }
}

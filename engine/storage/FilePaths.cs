namespace Engine;

/// <summary>
/// Compares paths as the file system does. Windows and macOS ignore case in their usual file systems, so there "Pet.json" and
/// "pet.json" are one file; elsewhere they are two.
/// </summary>
public static class FilePaths
{
    private static readonly bool IsCaseIgnoredHere = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    static FilePaths() => ProcessState.OnReset(() => IgnoresCase = IsCaseIgnoredHere);

    /// <summary>Compares full paths, spelt alike but perhaps for case.</summary>
    public static StringComparer Comparer => IgnoresCase ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;

    /// <summary>
    /// Paths that name one file, however they are spelt: "pet.json", "./pet.json" and, where case counts for nothing, "Pet.json".
    /// </summary>
    public static IEqualityComparer<string> SameFile { get; } = new SameFileComparer();

    /// <summary>A test sets it to play the other kind of file system.</summary>
    internal static bool IgnoresCase { get; set; } = IsCaseIgnoredHere;

    private sealed class SameFileComparer : IEqualityComparer<string>
    {
        public bool Equals(string? x, string? y) =>
            x is null || y is null ? x == y : Comparer.Equals(Path.GetFullPath(x), Path.GetFullPath(y));

        public int GetHashCode(string path) => Comparer.GetHashCode(Path.GetFullPath(path));
    }
}

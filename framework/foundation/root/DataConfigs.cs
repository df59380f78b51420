using System.Reflection;

namespace Velk;

/// <summary>The assets that feature modules read while they initialise. Any of them may be missing.</summary>
public sealed class DataConfigs
{
    /// <summary>The text of the localisation table.</summary>
    public string? localizationCSV;

    public BaseSheet?[]? listSheetSO;

    /// <summary>Where the procedure module looks for its nodes.</summary>
    public Assembly[]? procedureAssemblies;
}

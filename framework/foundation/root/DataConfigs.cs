using System.Reflection;

namespace Velk;

/// <summary>The assets that feature modules read while they initialise. Any of them may be missing.</summary>
public sealed class DataConfigs
{
    public ListViewSO? listViewS0;
    public ListSoundSO? listSoundSo;
    public InputConfigSO? inputConfigSO;

    /// <summary>The text of the localisation table.</summary>
    public string? localizationCSV;

    public BaseSheet?[]? listSheetSO;

    /// <summary>Where the procedure module looks for its nodes.</summary>
    public Assembly[]? procedureAssemblies;
}

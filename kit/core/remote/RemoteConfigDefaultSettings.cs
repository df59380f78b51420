using System.Globalization;

public enum SdkRemoteParamType
{
    String,
    Long,
    Double,
    Boolean,
}

/// <summary>One default of the remote configuration, as text.</summary>
public sealed record RemoteParam(string key, SdkRemoteParamType type, string value)
{
    /// <summary>The value as its declared type, or null when it is not one.</summary>
    internal object? Parse() => type switch
    {
        SdkRemoteParamType.String => value,
        SdkRemoteParamType.Long
            when long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number) => number,
        SdkRemoteParamType.Double
            when double.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out double number) => number,
        SdkRemoteParamType.Boolean when bool.TryParse(value, out bool flag) => flag,
        _ => null,
    };
}

/// <summary>
/// The values that hold until a fetch says otherwise. Of two rows with one key, the later that reads as its type holds.
/// </summary>
public sealed class RemoteConfigDefaultSettings
{
    public RemoteParam[] remoteDefaults = [];
}

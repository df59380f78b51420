/// <summary>What an impression earned.</summary>
/// <param name="Value">In millionths of the currency.</param>
public sealed record AdValue(long Value, string CurrencyCode, AdValue.PrecisionType Precision)
{
    public enum PrecisionType { Unknown, Estimated, PublisherProvided, Precise }
}

/// <summary>How a load was filled.</summary>
/// <param name="LoadedAdapter">The mediated source that served the ad, if the network names one.</param>
public sealed record ResponseInfo(AdapterResponseInfo? LoadedAdapter, IReadOnlyDictionary<string, string> Extras);

public sealed record AdapterResponseInfo(
    string AdSourceName, string AdSourceId, string AdSourceInstanceName, string AdSourceInstanceId, long LatencyMillis);

/*
 * Turns the network's responses and payments into the forms that the rest of the kit and TikTok
 * use. The two readers catch whatever GetResponseInfo throws, so their callers need to handle only
 * a missing response or the fallback name. ToAdPaid scales an amount for the unit's events, while
 * ToRevenueRecord keeps it as the network sent it.
 */
using Zembra.Data;

/// <summary>
/// Reads what the network says about its ads. A response that cannot be read never fails a load or loses a revenue.
/// </summary>
internal static class AdmobResponses
{
    private const string UnknownSource = "None";

    private static readonly string[] MediationExtras = ["mediation_group_name", "mediation_ab_test_name", "mediation_ab_test_variant"];

    public static ResponseInfo? TryRead(INetworkAd networkAd)
    {
        try
        {
            return networkAd.GetResponseInfo();
        }
        catch (Exception)
        {
            // Makes an unreadable response look like a missing one, which callers already handle.
            return null;
        }
    }

    public static string GetAdSourceName(INetworkAd networkAd, AdFormat format)
    {
        try
        {
            return networkAd.GetResponseInfo()?.LoadedAdapter?.AdSourceName ?? UnknownSource;
        }
        catch (Exception exception)
        {
            SdkLogger.LogError($"Failed to retrieve {format.Name} AdSource: {exception.Message}");
            return UnknownSource;
        }
    }

    /// <summary>
    /// Divides the raw amount: with a divisor of 1,000,000, a Value of 12,500 becomes 0.0125.
    /// </summary>
    public static AdPaid ToAdPaid(AdValue value) =>
        new(value.Precision.ToString(), value.Value / DataSdkManager.Admob.AdValueDivide, value.CurrencyCode, AdNetwork.Admob, "");

    public static Dictionary<string, object?> ToRevenueRecord(string adUnitId, AdValue value, ResponseInfo? response)
    {
        var record = new Dictionary<string, object?>
        {
            ["device_ad_mediation_platform"] = "admob_sdk",
            ["value"] = value.Value,
            ["currency_code"] = value.CurrencyCode,
            ["precision"] = (int)value.Precision,
            ["ad_unit_id"] = adUnitId,
        };
        // The source keys are left out altogether when no adapter is known, rather than sent
        // empty.
        if (response?.LoadedAdapter is { } source)
        {
            record["ad_source_name"] = source.AdSourceName;
            record["ad_source_id"] = source.AdSourceId;
            record["ad_source_instance_name"] = source.AdSourceInstanceName;
            record["ad_source_instance_id"] = source.AdSourceInstanceId;
        }

        foreach (string key in MediationExtras)
        {
            // Extras that are missing, or a missing response, add no key.
            if (response?.Extras.GetValueOrDefault(key) is { } extra)
            {
                record[key] = extra;
            }
        }

        return record;
    }
}

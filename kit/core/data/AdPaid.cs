namespace Zembra.Data;

/// <summary>What one impression earned.</summary>
/// <param name="Revenue">In units of the currency.</param>
public record struct AdPaid(string Precision, double Revenue, string CurrencyCode, AdNetwork AdPlatform, string? CountryCode);

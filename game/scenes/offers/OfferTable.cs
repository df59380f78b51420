/// <summary>The amounts and times of the HUD's offers.</summary>
public sealed record OfferTable(OfferTable.Gift FreeGold, OfferTable.Spell DoubleIncome)
{
    public static OfferTable Load() => AssetFiles.ReadTable<OfferTable>("offers");

    public sealed record Gift(string Name, int FreeClaims, int FreeAmount, int AdClaims, int AdAmount, double RefillSeconds);

    /// <summary>
    /// OfferColumn passes these to BuffManager as its cooldown, the time the offer shows and the
    /// length of the buff, in that order.
    /// </summary>
    public sealed record Spell(float QuietSeconds, float OfferSeconds, float ActiveSeconds);
}

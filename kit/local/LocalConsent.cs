/// <summary>Nothing leaves the player's computer, so no consent is required and the forms have nothing to ask.</summary>
public sealed class LocalConsent : IConsentService
{
    public bool CanRequestAds => true;
    public ConsentStatus Status => ConsentStatus.NotRequired;
    public PrivacyOptionsRequirement PrivacyOptions => PrivacyOptionsRequirement.NotRequired;

    public void Update(ConsentRequest request, Action<string?> onDone) => Succeed(onDone);

    public void ShowFormIfRequired(Action<string?> onDismissed) => Succeed(onDismissed);

    public void ShowPrivacyOptions(Action<string?> onDismissed) => Succeed(onDismissed);

    private static void Succeed(Action<string?> callback) => LocalVendors.Answer(() => callback(null));
}

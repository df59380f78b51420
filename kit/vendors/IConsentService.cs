/// <summary>The consent platform. Each callback gets an error's message, or null on success.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }
    ConsentStatus Status { get; }
    PrivacyOptionsRequirement PrivacyOptions { get; }

    void Update(ConsentRequest request, Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptions(Action<string?> onDismissed);
}

public sealed record ConsentRequest(bool IsUnderAgeOfConsent, ConsentDebugSettings? Debug);

/// <summary>Makes the listed devices behave as if they were somewhere else.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDevices);

public enum DebugGeography { None, Eea }

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public enum PrivacyOptionsRequirement { Unknown, NotRequired, Required }

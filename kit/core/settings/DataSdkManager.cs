/*
 * Loads the user's state from the preferences when the single instance is created, and answers
 * later questions from its fields. The base class calls OnInstanceCreated on the instance that
 * stays: a missing id marks a first run and is generated, the remove-ads flag is read and the
 * listed keys are seeded. The first-run and remove-ads properties go through Instance, so they
 * need that creation first, while UserId reads the preferences directly.
 */
using System.Security.Cryptography;
using System.Text;

/// <summary>Owns the kit's settings and what it knows of the user: the id, the first run and the remove-ads flag.</summary>
public sealed partial class DataSdkManager : SdkMonoSingleton<DataSdkManager>
{
    /// <summary>The time of something that has not happened yet.</summary>
    public const float MinRealtimeFromStart = -99999f;

    private const int UserIdLength = 32;

    public required SdkSettings sdkSettings;

    /// <summary>
    /// Filled through ??= in PreloadPrefabResources, so a repeated call makes no second overlay,
    /// while a call that found no template can be tried again.
    /// </summary>
    private SplashLoadingLite? _splashLoadingLite;
    private bool isRemoveAd;
    private bool isFirstOpen;

    public static bool IsFirstOpen => Instance.isFirstOpen;
    public static string UserId => Preferences.GetString(SdkKeys.Prefs.UserId);

    public static bool IsRemoveAd => Instance.isRemoveAd;
    public static bool IsRemoveBanner => IsFormatOff(Settings.IS_NOAD_REMOVE_BANNER, SdkKeys.RemoteConfig.AdBannerActive);
    public static bool IsRemoveNative => IsFormatOff(Settings.IS_NOAD_REMOVE_NATIVE, SdkKeys.RemoteConfig.AdNativeActive);
    public static bool IsRemoveInters => IsFormatOff(Settings.IS_NOAD_REMOVE_INTERS, SdkKeys.RemoteConfig.AdIntersActive);
    public static bool IsRemoveOpenAd => IsFormatOff(Settings.IS_NOAD_REMOVE_OPENAD, SdkKeys.RemoteConfig.AdOpenadActive);
    /// <summary>
    /// No remote switch takes part here: it needs both the remove-ads flag and the setting.
    /// </summary>
    public static bool IsRemoveReward => IsRemoveAd && Settings.IS_NOAD_REMOVE_REWARD;

    private static SdkSettings Settings => Instance.sdkSettings;

    public static void SetRemoveAd(bool isActive)
    {
        // The properties read the field and the next start reads the preference, so both must
        // change together.
        Instance.isRemoveAd = isActive;
        SdkPrefsExtra.SetBool(SdkKeys.Prefs.RemoveAdPack, isActive);
        Preferences.Flush();
    }

    /// <summary>Makes the light loading overlay, when the settings name one.</summary>
    public static void PreloadPrefabResources() => Instance._splashLoadingLite ??=
        Resources.Find<Template<SplashLoadingLite>>(Settings.SPLASH_LOADING_LITE_PREFAB)?.Instantiate(Instance.Transform);

    protected override void OnInstanceCreated()
    {
        // Has to come before the id is written below, since the missing id is the sign of a first
        // run.
        isFirstOpen = !Preferences.Has(SdkKeys.Prefs.UserId);
        if (isFirstOpen)
        {
            Preferences.SetString(SdkKeys.Prefs.UserId, GenerateSecureUserID());
        }

        isRemoveAd = SdkPrefsExtra.GetBool(SdkKeys.Prefs.RemoveAdPack);
        // Seeding stands first because || would otherwise skip it on a first run.
        if (SeedGeneratedKeys() || isFirstOpen)
        {
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Either side can turn a format off. With the flag set, isRemovedByPack false and the remote
    /// switch true, the format stays on; a false switch turns it off with or without the flag.
    /// </summary>
    private static bool IsFormatOff(bool isRemovedByPack, string remoteSwitch) =>
        (IsRemoveAd && isRemovedByPack) || !RemoteConfigManager.GetBoolean(remoteSwitch, true);

    private static bool SeedGeneratedKeys()
    {
        // An empty list leaves the mark unset, so keys that are listed later still get seeded.
        if (Preferences.Has(SdkKeys.Prefs.DataInitDone) || string.IsNullOrEmpty(PrefsGenKeys))
        {
            return false;
        }

        foreach (string key in PrefsGenKeys.Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
        {
            Preferences.SetInt(key, Rng.Range(1, 9999));
        }

        Preferences.SetInt(SdkKeys.Prefs.DataInitDone, 1);
        return true;
    }

    private static string GenerateSecureUserID()
    {
        try
        {
            string source = $"{KitVendors.Current.Device.UniqueId}{Time.UtcNow.Ticks}{Rng.Range(0, 999999)}";
            // SHA-256 gives 64 hex digits, of which the first 32 are kept.
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..UserIdLength];
        }
        catch (Exception)
        {
            return "user_id";
        }
    }
}

/*
 * Gives the rest of the kit read-only access to its settings, grouped by the service or feature
 * that uses them. The properties work out their value at each read and keep no copy, so they
 * follow whatever Settings holds at that moment. Most hand the value on as it is, without checking
 * its range. The exceptions are the session time-out, which has a floor, and the lists that turn
 * null into an empty one. The ad unit lists also allow for a missing instance or settings object.
 */
using Zembra.Data;

public sealed partial class DataSdkManager
{
    public static bool IsSdkAutoInit => Settings.SDK_AUTO_INIT;
    public static bool IsSdkAutoAtt => Settings.SDK_AUTO_ATT;
    public static bool IsSdkAutoUmp => Settings.SDK_AUTO_UMP;
    public static bool IsSdkAutoNotification => Settings.SDK_AUTO_NOTIFICATION;
    public static string AppIdiOS => Settings.APP_ID_IOS;
    public static string PrefsGenKeys => Settings.PREFS_GEN_KEYS;
    /// <summary>
    /// PopupRating appends the application identifier straight to this text, so it must end exactly
    /// where the identifier belongs. When it is empty, a good rating opens no page.
    /// </summary>
    public static string StoreDetailsUrl => Settings.STORE_DETAILS_URL;

    public static class Analytics
    {
        /// <summary>
        /// The smallest setting that is taken as it stands: 10 stays 10, while 9, 0 or a negative
        /// number gives DefaultTimeOut instead of being raised to 10.
        /// </summary>
        private const int ShortestTimeOut = 10;
        /// <summary>
        /// Half an hour, in seconds.
        /// </summary>
        private const int DefaultTimeOut = 1800;

        /// <summary>Seconds away after which a return counts as a new session.</summary>
        public static int SessionTimeOut => Settings.SESSION_TIME_OUT < ShortestTimeOut ? DefaultTimeOut : Settings.SESSION_TIME_OUT;

        public static bool IsFirebaseLogAdRevenue => Settings.FIREBASE_LOG_AD_REVENUE;
        public static bool IsDebugLogEnabled => Settings.ANALYTICS_DEBUG_LOG_ENABLE;
    }

    public static class Appsflyer
    {
        /// <summary>
        /// Reads the same setting as the outer AppIdiOS, so a change to it reaches the users of
        /// both.
        /// </summary>
        public static string AppId => Settings.APP_ID_IOS;
        public static string DevKey => Settings.APPSFLYER_DEV_KEY;
        public static bool IsGetConversationData => Settings.APPSFLYER_GET_CONVERSATION_DATA;
        public static bool IsDebug => Settings.APPSFLYER_DEBUG_LOG_ENABLE;
    }

    public static class UmpSettings
    {
        public static bool IsEnableDebugGeo => Settings.UMP_DEBUG_GEO_ENABLE;
        /// <summary>
        /// Builds a new list at each read, empty when the setting is null. A caller may change its
        /// list without touching the settings, but the change is gone at the next read.
        /// </summary>
        public static List<string> TestDevices => [.. Settings.UMP_TEST_DEVICES ?? []];
    }

    public static class NetworkChecker
    {
        public static bool IS_ENABLE => Settings.NETWORK_CHECK_ENABLE;
        public static string NOTIFY_PREFAB => Settings.NETWORK_CHECK_NOTIFY_PREFAB;
        public static bool SERVER_ENABLE => Settings.NETWORK_CHECK_SERVER_ENABLE;
        public static string SERVER_URL => Settings.NETWORK_CHECK_SERVER_URL;
        /// <summary>
        /// The local and the remote interval are separate settings. Neither is clamped here, so a
        /// zero or negative value reaches the caller.
        /// </summary>
        public static float INTERVAL_LOCAL => Settings.NETWORK_CHECK_INTERVAL_LOCAL;
        public static float INTERVAL_REMOTE => Settings.NETWORK_CHECK_INTERVAL_REMOTE;
    }

    /// <summary>
    /// LiteSplashLoading comes from the instance itself and so needs one to exist; the other
    /// members go through Settings.
    /// </summary>
    public static class IaaSettings
    {
        /// <summary>
        /// Each ad format has its own network setting, so changing the banner's network leaves
        /// interstitials, rewarded, open and native ads where they were.
        /// </summary>
        public static AdNetwork BannerNetwork => Settings.BANNER_NETWORK;
        public static AdNetwork IntersNetwork => Settings.INTERS_NETWORK;
        public static AdNetwork RewardNetwork => Settings.REWARD_NETWORK;
        public static AdNetwork OpenAdNetwork => Settings.OPENAD_NETWORK;
        public static AdNetwork NativeNetwork => Settings.NATIVE_NETWORK;
        public static bool IsAutoPreloadEnabled => Settings.AD_AUTO_PRELOAD_ENABLE;

        /// <summary>Null until <see cref="PreloadPrefabResources"/> has made it.</summary>
        public static SplashLoadingLite? LiteSplashLoading => Instance._splashLoadingLite;

        public static string SplashIntersName => Settings.SPLASH_INTERS_NAME;
        public static string SplashOpenAdName => Settings.SPLASH_OPENAD_NAME;
        public static string SplashMRecAdName => Settings.SPLASH_MREC_NAME;
        public static float SplashAdLoadTimeout => Settings.SPLASH_AD_LOAD_TIMEOUT;

        public static int OverlayCanvasOrder => Settings.OVERLAY_CANVAS_ORDER;
        public static Color BannerCoverColor => Settings.BANNER_COVER_COLOR;
        public static int BannerCoverCanvasOrder => Settings.BANNER_COVER_CANVAS_ORDER;
        public static bool BannerCollEnable => Settings.BANNER_COLL_ENABLE;
        public static string BannerCollAdName => Settings.BANNER_COLL_AD_NAME;
        public static float BannerCollTimeShow => Settings.BANNER_COLL_TIME_SHOW;
        public static float BannerCollTimeHide => Settings.BANNER_COLL_TIME_HIDE;
        public static Color BannerCollBgColor => Settings.BANNER_COLL_BG_COLOR;
        public static Color BannerCollAdIcColor => Settings.BANNER_COLL_AD_IC_COLOR;
        public static Color BannerCollCloseIcColor => Settings.BANNER_COLL_CLOSE_IC_COLOR;

        public static bool AdBreakEnable => Settings.ADBREAK_ENABLE;
        public static string AdBreakPrefab => Settings.ADBREAK_PREFAB;
        public static bool AdBreakAutoStart => Settings.ADBREAK_AUTO_START;
        public static string AdBreakAdInterName => Settings.ADBREAK_AD_INTER_NAME;
        public static float AdBreakTimeShow => Settings.ADBREAK_TIME_SHOW;

        public static AdShowStatus EditorIntersShowStatusDefault => Settings.INTERS_SHOW_EDITOR_STATUS;
        public static AdShowStatus EditorRewardShowStatusDefault => Settings.REWARD_SHOW_EDITOR_STATUS;
        public static bool IsUseTrackingDefault => Settings.AD_TRACKING_DEFAULT;
        public static bool IsDebugLogEnabled => Settings.AD_DEBUG_LOG_ENABLE;
    }

    /// <summary>
    /// A reported 2,500,000 divided by AdValueDivide is 2.5; the divisor is a double, so the
    /// fraction is kept even when the amount is a whole-number type.
    /// </summary>
    public static class Admob
    {
        /// <summary>The network reports revenue in millionths of the currency.</summary>
        public const double AdValueDivide = 1_000_000.0;

        /// <summary>
        /// Empty when the instance, its settings or the array is null, so a caller can loop over it
        /// before the settings are there. No copy is made here, so treat the array as read-only.
        /// </summary>
        public static AdUnitConfig[] AdUnits => Instance?.sdkSettings?.ADMOB_AD_UNIT ?? [];
    }

    public static class Applovin
    {
        /// <summary>
        /// Follows the same rule as the Admob list: empty instead of null, and not copied here.
        /// </summary>
        public static AdUnitConfig[] AdUnits => Instance?.sdkSettings?.APPLOVIN_AD_UNIT ?? [];
    }

    public static class Facebook
    {
        /// <summary>
        /// Independent of Analytics.IsFirebaseLogAdRevenue: turning one off leaves the other as it
        /// was.
        /// </summary>
        public static bool IsLogAdRevenue => Settings.FB_LOG_AD_REVENUE;
        public static bool IsDebugLogEnabled => Settings.FB_DEBUG_LOG_ENABLE;
    }

    public static class Tiktok
    {
        public static string AppSecretAndroid => Settings.TIKTOK_APP_SECRET_AND;
        /// <summary>
        /// Unlike the ad unit lists, a null is passed on, here and in AppIdiOS, so callers must
        /// check for it.
        /// </summary>
        public static string[]? AppIdAndroid => Settings.TIKTOK_APP_ID_AND;
        public static string AppSecretiOS => Settings.TIKTOK_APP_SECRET_IOS;
        public static string[]? AppIdiOS => Settings.TIKTOK_APP_ID_IOS;
        public static bool IsLowMode => Settings.TIKTOK_LOW_MODE_ENABLE;
        public static bool IsDebugEnabled => Settings.TIKTOK_DEBUG_ENABLE;
        /// <summary>
        /// Separate from IsDebugEnabled, which reads a setting of its own; turning on one does not
        /// turn on the other.
        /// </summary>
        public static bool IsDebugLogEnabled => Settings.TIKTOK_DEBUG_LOG_ENABLE;
    }
}

/*
 * Plain data whose initialisers are the values that hold when nothing else is given. A field
 * without an initialiser starts as false, zero, null or the enum's zero value, so code that reads
 * it has to cope with that. DataSdkManager holds an instance and reads its fields at each
 * question, so a changed field takes effect at the next read without any notice.
 */
using Zembra.Data;

/// <summary>The kit's settings, as shipped in a table. Read them through <see cref="DataSdkManager"/>. Times are in seconds.</summary>
public sealed class SdkSettings
{
    /// <summary>
    /// Static, so it is ready before the instance initialisers below that use it.
    /// </summary>
    private static readonly Color DarkGrey = new(0.2301886f, 0.2301886f, 0.2301886f);

    public bool SDK_AUTO_INIT = true;
    public bool SDK_AUTO_ATT = true;
    public bool SDK_AUTO_UMP = true;
    public bool SDK_AUTO_NOTIFICATION = true;
    public string APP_ID_IOS = "";
    public string PREFS_GEN_KEYS = "";

    /// <summary>The store page's address up to the application's identifier; empty when there is no store.</summary>
    public string STORE_DETAILS_URL = "";

    /// <summary>
    /// Starts at 0 unless a value is given.
    /// </summary>
    public int SESSION_TIME_OUT;
    public bool FIREBASE_LOG_AD_REVENUE = true;
    public bool ANALYTICS_LOW_MODE_ACTIVE;
    public bool ANALYTICS_DEBUG_LOG_ENABLE = true;
    public string APPSFLYER_DEV_KEY = "";
    public bool APPSFLYER_GET_CONVERSATION_DATA;
    public bool APPSFLYER_DEBUG_LOG_ENABLE = true;

    public bool UMP_DEBUG_GEO_ENABLE;
    /// <summary>
    /// Null, not empty, when no devices are given, so check before looping over it.
    /// </summary>
    public string[]? UMP_TEST_DEVICES;

    public bool NETWORK_CHECK_ENABLE;
    public string NETWORK_CHECK_NOTIFY_PREFAB = "";
    public bool NETWORK_CHECK_SERVER_ENABLE = true;

    /// <summary>An address that answers a HEAD request with 204. Without one, no server is probed.</summary>
    public string NETWORK_CHECK_SERVER_URL = "";

    /// <summary>
    /// With the defaults, sixty local intervals fit into one remote interval.
    /// </summary>
    public float NETWORK_CHECK_INTERVAL_LOCAL = 1f;
    public float NETWORK_CHECK_INTERVAL_REMOTE = 60f;

    public AdNetwork BANNER_NETWORK;
    public AdNetwork INTERS_NETWORK;
    public AdNetwork REWARD_NETWORK;
    public AdNetwork OPENAD_NETWORK;
    public AdNetwork NATIVE_NETWORK;
    public bool AD_AUTO_PRELOAD_ENABLE;

    /// <summary>
    /// The name by which PreloadPrefabResources looks up its template; when none is found, no
    /// overlay is made.
    /// </summary>
    public string SPLASH_LOADING_LITE_PREFAB = "";
    public string SPLASH_INTERS_NAME = "";
    public string SPLASH_OPENAD_NAME = "";
    public string SPLASH_MREC_NAME = "";
    public float SPLASH_AD_LOAD_TIMEOUT;

    public int OVERLAY_CANVAS_ORDER = 500;
    public Color BANNER_COVER_COLOR = Color.Black;
    /// <summary>
    /// By default one below OVERLAY_CANVAS_ORDER. Keep the two in that relation when changing
    /// either.
    /// </summary>
    public int BANNER_COVER_CANVAS_ORDER = 499;
    public bool BANNER_COLL_ENABLE;
    public string BANNER_COLL_AD_NAME = "";
    public float BANNER_COLL_TIME_SHOW = 30f;
    public float BANNER_COLL_TIME_HIDE = 5f;
    public Color BANNER_COLL_BG_COLOR = Color.White;
    public Color BANNER_COLL_AD_IC_COLOR = DarkGrey;
    public Color BANNER_COLL_CLOSE_IC_COLOR = DarkGrey;

    public bool ADBREAK_ENABLE;
    public string ADBREAK_PREFAB = "";
    public bool ADBREAK_AUTO_START;
    public string ADBREAK_AD_INTER_NAME = "";
    public float ADBREAK_TIME_SHOW;

    public AdShowStatus INTERS_SHOW_EDITOR_STATUS;
    public AdShowStatus REWARD_SHOW_EDITOR_STATUS;
    public bool AD_TRACKING_DEFAULT = true;
    public bool AD_DEBUG_LOG_ENABLE = true;
    /// <summary>
    /// Null when no units are given, as is the next list.
    /// </summary>
    public AdUnitConfig[]? ADMOB_AD_UNIT;
    public AdUnitConfig[]? APPLOVIN_AD_UNIT;

    /// <summary>
    /// These five say which formats the remove-ads flag takes away, and have no effect until that
    /// flag is set. For the first four, the remote switch can turn the format off regardless.
    /// </summary>
    public bool IS_NOAD_REMOVE_OPENAD = true;
    public bool IS_NOAD_REMOVE_BANNER = true;
    public bool IS_NOAD_REMOVE_INTERS = true;
    public bool IS_NOAD_REMOVE_NATIVE = true;
    /// <summary>
    /// Starts false, unlike the four above, so rewarded ads remain available after the flag is set
    /// unless this is changed.
    /// </summary>
    public bool IS_NOAD_REMOVE_REWARD;

    public bool FB_LOG_AD_REVENUE = true;
    public bool FB_DEBUG_LOG_ENABLE;

    public string TIKTOK_APP_SECRET_AND = "";
    public string[]? TIKTOK_APP_ID_AND;
    public string TIKTOK_APP_SECRET_IOS = "";
    public string[]? TIKTOK_APP_ID_IOS;
    public bool TIKTOK_LOW_MODE_ENABLE;
    public bool TIKTOK_DEBUG_ENABLE;
    public bool TIKTOK_DEBUG_LOG_ENABLE;
}

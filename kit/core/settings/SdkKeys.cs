/// <summary>The kit's preference keys, user properties, remote keys and analytics names.</summary>
public static class SdkKeys
{
    /// <summary>
    /// The texts under which values are kept between runs. Changing one orphans what is already
    /// stored: with another text for UserId, DataSdkManager would find no id, treat a returning
    /// user as a first run and generate a new id.
    /// </summary>
    public static class Prefs
    {
        /// <summary>
        /// Its presence carries meaning as well as its value. Writing it before DataSdkManager is
        /// created would hide the first run.
        /// </summary>
        public const string UserId = "app_user_id";
        /// <summary>
        /// SeedGeneratedKeys writes 1 here but tests just for the key's existence, so storing 0
        /// would not bring the seeding back.
        /// </summary>
        public const string DataInitDone = "app_data_init_done";
        /// <summary>
        /// Stored as the integer 1 or 0 through SdkPrefsExtra.SetBool, and read as false while it
        /// is absent.
        /// </summary>
        public const string RemoveAdPack = "app_remove_ad";
        public const string StepInterstitial = "interstitial_step";
        public const string PlayerLevel = "app_player_level";
        public const string AgeConsentSubmited = "app_age_consent_submited";
        public const string OptionsConsentSubmited = "app_options_consent_submited";
        /// <summary>
        /// Keeps remote values apart from the other preferences: "ad_banner_active" is stored as
        /// "rc_ad_banner_active".
        /// </summary>
        public const string RemotePrefix = "rc_";

        /// <summary>Set when the remote-value cache holds only fetched values, as this build writes it.</summary>
        public const string RemoteCacheFetchedOnly = "app_remote_cache_fetched_only";

        /// <summary>
        /// Derived from the user property's name, here "prop_ad_interstitial". Renaming the
        /// property therefore moves the stored value too. These four are computed properties, not
        /// constants, so they cannot serve as case labels or attribute arguments.
        /// </summary>
        public static string UserPropAdInterstitial => ConvertKeyUserProp(UserProperty.AdInterstitial);
        public static string UserPropAdReward => ConvertKeyUserProp(UserProperty.AdReward);
        public static string UserPropAdTotal => ConvertKeyUserProp(UserProperty.AdTotal);
        public static string UserPropSessionCount => ConvertKeyUserProp(UserProperty.SessionCount);

        /// <summary>
        /// Takes the bare remote key. The prefix is added without a check, so a key that already
        /// has it becomes "rc_rc_...".
        /// </summary>
        public static string ConvertKeyRemote(string key) => RemotePrefix + key;

        /// <summary>
        /// Takes a name from UserProperty, such as "session_count", and gives "prop_session_count".
        /// As with the remote keys, a second pass would add the prefix again.
        /// </summary>
        public static string ConvertKeyUserProp(string key) => "prop_" + key;
    }

    /// <summary>
    /// Names of user properties. The two ad counters, the total and the session count also have a
    /// derived key in Prefs; the two first-open names have none there.
    /// </summary>
    public static class UserProperty
    {
        public const string FirstOpenDate = "first_open_date";
        public const string FirstOpenVersion = "first_open_version";
        public const string AdInterstitial = "ad_interstitial";
        public const string AdReward = "ad_reward";
        public const string AdTotal = "ad_total";
        public const string SessionCount = "session_count";
    }

    /// <summary>
    /// Keys as the remote configuration spells them, without the prefix that Prefs adds. A text
    /// changed here no longer matches a value set under the old one, and the reader falls back to
    /// its default.
    /// </summary>
    public static class RemoteConfig
    {
        /// <summary>
        /// This and the next three are the format switches that DataSdkManager reads with true as
        /// the default, so a format stays on until a value of false arrives. Rewarded ads have no
        /// such switch, and IsRemoveReward depends on the remove-ads flag and its setting.
        /// </summary>
        public const string AdBannerActive = "ad_banner_active";
        public const string AdIntersActive = "ad_inters_active";
        public const string AdOpenadActive = "ad_openad_active";
        public const string AdNativeActive = "ad_native_active";
        /// <summary>
        /// Separate from AdOpenadActive: IsRemoveOpenAd does not look at this key.
        /// </summary>
        public const string AdOpenAdShowInFirstOpen = "ad_openad_show_in_first_open";
        public const string AppUnloadUnusedAssetsOnLowMemory = "app_unload_unused_assets_on_low_memory";
        public const string TiktokAppIds = "app_tiktok_app_ids";
        public const string TiktokAccessToken = "app_tiktok_access_token";
    }

    /// <summary>
    /// Names for analytics. The ad events are built as "ad_", the format, "load" or "show", and
    /// then nothing or an outcome, as in "ad_inters_load_failed". A new format should follow the
    /// same pattern, so that reports can be compared across formats.
    /// </summary>
    public static class Event
    {
        public const string AdOpenAdLoad = "ad_openad_load";
        public const string AdOpenAdLoadSuccess = "ad_openad_load_success";
        public const string AdOpenAdLoadFailed = "ad_openad_load_failed";
        public const string AdOpenAdShow = "ad_openad_show";
        public const string AdOpenAdShowSuccess = "ad_openad_show_success";
        public const string AdOpenAdShowFailed = "ad_openad_show_failed";
        public const string AdOpenAdShowCompleted = "ad_openad_show_completed";

        public const string AdBannerLoad = "ad_banner_load";
        public const string AdBannerLoadSuccess = "ad_banner_load_success";
        public const string AdBannerLoadFailed = "ad_banner_load_failed";
        public const string AdBannerShow = "ad_banner_show";
        public const string AdBannerShowSuccess = "ad_banner_show_success";
        public const string AdBannerShowFailed = "ad_banner_show_failed";
        public const string AdBannerShowCompleted = "ad_banner_show_completed";

        public const string AdIntersLoad = "ad_inters_load";
        public const string AdIntersLoadSuccess = "ad_inters_load_success";
        public const string AdIntersLoadFailed = "ad_inters_load_failed";
        public const string AdIntersShow = "ad_inters_show";
        public const string AdIntersShowSuccess = "ad_inters_show_success";
        public const string AdIntersShowFailed = "ad_inters_show_failed";
        public const string AdIntersShowCompleted = "ad_inters_show_completed";

        public const string AdRewardLoad = "ad_reward_load";
        public const string AdRewardLoadSuccess = "ad_reward_load_success";
        public const string AdRewardLoadFailed = "ad_reward_load_failed";
        public const string AdRewardShow = "ad_reward_show";
        public const string AdRewardShowSuccess = "ad_reward_show_success";
        public const string AdRewardShowFailed = "ad_reward_show_failed";
        public const string AdRewardShowCompleted = "ad_reward_show_completed";

        /// <summary>
        /// Unlike the other four formats, native has no "completed" event.
        /// </summary>
        public const string AdNativeLoad = "ad_native_load";
        public const string AdNativeLoadSuccess = "ad_native_load_success";
        public const string AdNativeLoadFailed = "ad_native_load_failed";
        public const string AdNativeShow = "ad_native_show";
        public const string AdNativeShowSuccess = "ad_native_show_success";
        public const string AdNativeShowFailed = "ad_native_show_failed";

        /// <summary>
        /// Names no format, so the name alone does not tell which kind of ad it was.
        /// </summary>
        public const string AdImpression = "ad_impression";

        /// <summary>
        /// Two steps, the update and the load-and-show, each with a plain, a failed and a success
        /// name.
        /// </summary>
        public const string UmpUpdate = "ump_update";
        public const string UmpUpdateFailed = "ump_update_failed";
        public const string UmpUpdateSuccess = "ump_update_success";
        public const string UmpLoadShow = "ump_loadshow";
        public const string UmpLoadShowFailed = "ump_loadshow_failed";
        public const string UmpLoadShowSuccess = "ump_loadshow_success";

        public const string AppLowMemory = "app_low_memory";
        public const string AppSessionStart = "app_sesion_start";
        public const string AppReviewShow = "app_review_show";
        public const string AppReviewSubmit = "app_review_submit";
        public const string AppReviewSuccess = "app_review_success";
        public const string EventOtherGameClick = "other_game_click";

        /// <summary>
        /// From here on the texts name parameters of events, not events. The Param prefix keeps the
        /// two apart within this class.
        /// </summary>
        public const string ParamName = "name";
        public const string ParamMessage = "message";
        public const string ParamDuration = "duration";
        public const string ParamStatus = "status";
        public const string ParamCount = "count";
        public const string ParamAdPlacement = "ad_placement";
        public const string ParamAdPlatform = "ad_platform";
        public const string ParamAdSource = "ad_source";
        public const string ParamAdUnitName = "ad_unit_name";
        public const string ParamAdFormat = "ad_format";
        public const string ParamCurrency = "currency";
        public const string ParamValue = "value";
    }
}

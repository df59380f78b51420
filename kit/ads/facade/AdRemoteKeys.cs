/// <summary>The remote keys that time and switch the ads. Times are in seconds.</summary>
public static class AdRemoteKeys
{
    public const string SplashFromSession = "ad_splash_show_from_session";
    public const string SplashType = "ad_splash_type";
    public const string SplashLoadTimeOut = "ad_splash_load_time_out";

    /// <summary>Followed by the placement.</summary>
    public const string IntersActivePrefix = "ad_inter_active_";

    public const string IntersTimeAfterReward = "ad_inters_time_reduce_reward";
    public const string IntersInterval = "ad_inters_time_interval";
    public const string IntersPlayTime = "ad_inters_time_play_to_show";
    public const string IntersFirstOpenPlayTime = "ad_inters_time_first_open_to_show";
    public const string IntersStep = "ad_inters_step";
    public const string IntersPlayerLevel = "ad_inters_player_level_to_show";

    public const string OpenAdTimeAway = "ad_openad_time_interval_show";

    public const string BreakActive = "ad_break_active";
    public const string BreakPeriod = "ad_break_time_show";

    public const string BannerCoverEnable = "ad_banner_cover_enable";
    public const string CollapsibleActive = "ad_banner_collapsible_active";
    public const string CollapsibleTimeToShow = "ad_banner_coll_time_show";
    public const string CollapsibleTimeToHide = "ad_banner_coll_time_hide";

    /// <summary>A remote duration, or the settings' own when the remote one is below a second.</summary>
    internal static float SecondsOr(string key, float setting) =>
        RemoteConfigManager.GetDouble(key) is >= 1 and var seconds ? (float)seconds : setting;
}

public sealed partial class DataSdkManager
{
    /// <summary>The user's counters and flags, kept in the preferences. Setting one does not flush them.</summary>
    public static class UserData
    {
        /// <summary>
        /// Nothing is held in memory: each read and write goes to the preferences. Raising the
        /// count is therefore a read followed by a write.
        /// </summary>
        public static int SessionCount
        {
            get => Preferences.GetInt(SdkKeys.Prefs.UserPropSessionCount);
            set => Preferences.SetInt(SdkKeys.Prefs.UserPropSessionCount, value);
        }

        public static int AdInterstitial
        {
            get => Preferences.GetInt(SdkKeys.Prefs.UserPropAdInterstitial);
            set => Preferences.SetInt(SdkKeys.Prefs.UserPropAdInterstitial, value);
        }

        public static int AdReward
        {
            get => Preferences.GetInt(SdkKeys.Prefs.UserPropAdReward);
            set => Preferences.SetInt(SdkKeys.Prefs.UserPropAdReward, value);
        }

        /// <summary>
        /// Stored under its own key and not added up from AdInterstitial and AdReward. Code that
        /// raises either of those must raise this one too if the total is to include it.
        /// </summary>
        public static int AdTotal
        {
            get => Preferences.GetInt(SdkKeys.Prefs.UserPropAdTotal);
            set => Preferences.SetInt(SdkKeys.Prefs.UserPropAdTotal, value);
        }

        /// <summary>
        /// Kept apart from AdInterstitial, so resetting this one leaves that count alone.
        /// </summary>
        public static int StepInterstitial
        {
            get => Preferences.GetInt(SdkKeys.Prefs.StepInterstitial);
            set => Preferences.SetInt(SdkKeys.Prefs.StepInterstitial, value);
        }

        public static int PlayerLevel
        {
            get => Preferences.GetInt(SdkKeys.Prefs.PlayerLevel);
            set => Preferences.SetInt(SdkKeys.Prefs.PlayerLevel, value);
        }

        /// <summary>
        /// Goes through SdkPrefsExtra, which takes a bool, where the counters use the integer calls
        /// of Preferences.
        /// </summary>
        public static bool IsAgeConsentSubmited
        {
            get => SdkPrefsExtra.GetBool(SdkKeys.Prefs.AgeConsentSubmited);
            set => SdkPrefsExtra.SetBool(SdkKeys.Prefs.AgeConsentSubmited, value);
        }

        /// <summary>
        /// Has its own key, so setting it says nothing about the age consent, and each must be set
        /// separately.
        /// </summary>
        public static bool IsOptionsConsentSubmited
        {
            get => SdkPrefsExtra.GetBool(SdkKeys.Prefs.OptionsConsentSubmited);
            set => SdkPrefsExtra.SetBool(SdkKeys.Prefs.OptionsConsentSubmited, value);
        }
    }
}

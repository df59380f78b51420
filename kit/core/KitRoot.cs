/// <summary>Composes the kit's scene objects. Call it while building the first scene.</summary>
public static class KitRoot
{
    /// <summary>When that scene is loaded again, the kit that is running stays, with the vendors that it has started.</summary>
    public static ZembraSDK Create(SdkSettings settings, RemoteConfigDefaultSettings remoteDefaults, KitVendors vendors)
    {
        if (ZembraSDK.HasInstance)
        {
            return ZembraSDK.Instance;
        }

        KitVendors.Current = vendors;

        // Everything else reads the settings while it is being created.
        Place(new DataSdkManager { sdkSettings = settings });
        Place(new MainThreadExecutor());
        Place(new DownloadManager());
        Place(new InternetChecker());

        var backEnds = new SceneObject(nameof(AnalyticsManager));
        var firebase = new FirebaseManager();
        var appsflyer = new AppsflyerManager();
        var analytics = backEnds.Add(new AnalyticsManager { firebaseManager = firebase, appsflyerManager = appsflyer });
        backEnds.Add(firebase);
        backEnds.Add(appsflyer);

        return Place(new ZembraSDK
        {
            _analyticsManager = analytics,
            _appTrackingManager = Place(new AppTrackingManager()),
            _googleUmpManager = Place(new GoogleUmpManager()),
            _remoteConfigManager = Place(new RemoteConfigManager { firebaseManager = firebase, defaultValues = remoteDefaults }),
            _adsManager = AdsRoot.Create(),
            _facebookManager = Place(new FacebookManager()),
            _tiktokManager = Place(new TiktokManager()),
        });
    }

    private static T Place<T>(T service) where T : Component => new SceneObject(typeof(T).Name).Add(service);
}

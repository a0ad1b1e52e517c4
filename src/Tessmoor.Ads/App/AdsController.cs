namespace Tessmoor.Ads;

/// <summary>The app's ad facade for both games. It also decides when the first scene hands over to the second.</summary>
[StaticUnload]
public sealed class AdsController : Component
{
    /// <summary>The preference that, above 0, removes all of this stack's ads but the rewarded ones.</summary>
    public const string RemoveAdsKey = "RemoveGameAd";

    const int MainSceneIndex = 1;
    const int DelayWithoutAds = 4;
    const float InitializeDelay = 3;

    bool _isSceneLoaded;
    bool adsRemoved;

    /// <summary>Null in a run that did not begin at the first scene.</summary>
    public static AdsController? Instance { get; private set; }

    public required AdNetworkController AdNetworkController { private get; init; }

    /// <summary>The seconds after which the main scene is loaded.</summary>
    public int SceneSwitchDelay { get; set; } = 10;

    public AdNetworkController GetAdNetworkControllerInstance => AdNetworkController;

    public static void UnloadStatic() => Instance = null;

    /// <param name="callback">Runs when the ad closes, and never when none is shown.</param>
    public void ShowInterstitialAd(Action? callback = null)
    {
        if (!adsRemoved)
            AdNetworkController.ShowInterstitialAd(callback);
    }

    /// <param name="callback">Runs only when the reward is earned.</param>
    public void ShowRewardAd(Action? callback) => AdNetworkController.ShowRewardAd(callback);

    public void LoadSceneOnAppOpenAdClose()
    {
        if (_isSceneLoaded)
            return;

        Log.Info("[Dorran]: loading main scene");
        Log.Info($"{Scenes.BuildList.Count}");
        SwitchScene();
    }

    public bool IsSceneSwitched() => _isSceneLoaded;

    public bool IsAdsRemoved() => adsRemoved;

    public void InitializeAds()
    {
        Log.Info("[Dorran]: Initializing Ads");
        AdNetworkController.Initialize();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        adsRemoved = Preferences.GetInt(RemoveAdsKey) > 0;
        if (adsRemoved)
            SceneSwitchDelay = DelayWithoutAds;

        StartRoutine(LoadMainScene());
        CallAfter(InitializeDelay, InitializeAds);
    }

    IEnumerable<Wait> LoadMainScene()
    {
        if (_isSceneLoaded)
            yield break;

        Log.Info("[Dorran]: Start loading main scene");
        yield return Wait.Seconds(SceneSwitchDelay);

        Log.Info("[Dorran]: ready to load main scene");
        if (_isSceneLoaded)
            yield break;

        Log.Info("[Dorran]: Start loading main scene");
        SwitchScene();
    }

    void SwitchScene()
    {
        if (Scenes.BuildList.Count > MainSceneIndex)
            Scenes.Load(MainSceneIndex);
        _isSceneLoaded = true;
        AdNetworkController.LoadBannerAd();
    }
}

namespace Tessmoor;

/// <summary>
/// Icons that burst out of one element and fly into another, as coins do into their counter.
/// An instance lists a scene's own kinds.
/// </summary>
[StaticUnload]
public sealed partial class FloatingCloud
{
    static readonly Vector2 currencyIconSize = new(100);
    static readonly Dictionary<int, Data> floatingCloudLink = [];
    static readonly List<Animation> activeClouds = [];

    public IReadOnlyList<Data> FloatingCloudCases { get; init; } = [];

    /// <summary>Registers the scene's kinds, and one for each currency that asks for it, under the currency's name.</summary>
    public void Init()
    {
        foreach (var cloudCase in FloatingCloudCases)
            RegisterCase(cloudCase);
        foreach (var currency in CurrencyController.Currencies.Where(currency => currency.FloatingCloud.AddToCloud))
            RegisterCase(SettingsFor(currency));
    }

    public static bool IsRegistered(string key) => floatingCloudLink.ContainsKey(StringHash.Of(key));

    public static void RegisterCase(FloatingCloudSettings settings) => RegisterCase(new Data(settings));

    public static void RegisterCase(Data data)
    {
        if (floatingCloudLink.TryAdd(StringHash.Of(data.Name), data))
            data.CreatePool();
        else
            Log.Error($"Cloud {data.Name} already registered!");
    }

    /// <inheritdoc cref="SpawnCurrency(int, RectNode, RectNode, int, string, SimpleCallback?)"/>
    public static void SpawnCurrency(string key, RectNode rectTransform, RectNode targetTransform, int elementsAmount,
        string text, SimpleCallback? onCurrencyHittedTarget = null) =>
        SpawnCurrency(StringHash.Of(key), rectTransform, targetTransform, elementsAmount, text, onCurrencyHittedTarget);

    /// <summary>Starts a cloud of a registered kind.</summary>
    /// <param name="text">Not shown.</param>
    /// <param name="onCurrencyHittedTarget">
    /// Runs exactly once: at the first arrival, at once when there are no icons, or when the scene or the program ends first.
    /// </param>
    public static void SpawnCurrency(int hash, RectNode rectTransform, RectNode targetTransform, int elementsAmount,
        string text, SimpleCallback? onCurrencyHittedTarget = null)
    {
        if (!floatingCloudLink.TryGetValue(hash, out var data))
        {
            Log.Error($"Cloud with hash {hash} isn't registered!");
            return;
        }

        if (elementsAmount <= 0)
        {
            onCurrencyHittedTarget?.Invoke();
            return;
        }

        var cloud = new Animation(data, rectTransform, targetTransform, elementsAmount, onCurrencyHittedTarget);
        activeClouds.Add(cloud);
        cloud.Play();
    }

    public static void OnAnimationFinished(Animation animation) => activeClouds.Remove(animation);

    /// <summary>Stops every cloud in flight. Those that have not arrived yet hand over their goods now.</summary>
    public static void Unload()
    {
        // A callback may start another cloud.
        while (activeClouds.Count > 0)
            activeClouds[0].Finish();
    }

    /// <summary>Stops every cloud and forgets every kind.</summary>
    public static void Clear()
    {
        Unload();
        foreach (var data in floatingCloudLink.Values)
            data.DestroyPool();
        floatingCloudLink.Clear();
    }

    public static void UnloadStatic()
    {
        floatingCloudLink.Clear();
        activeClouds.Clear();
    }

    static FloatingCloudSettings SettingsFor(Currency currency)
    {
        var (name, options) = (currency.CurrencyType.ToString(), currency.FloatingCloud);
        var settings = options.SpecialTemplate is { } template
            ? new FloatingCloudSettings(name, template)
            : new FloatingCloudSettings(name, currency.Icon, currencyIconSize);
        return settings.SetAudio(options.AppearAudioClip, options.CollectAudioClip);
    }
}

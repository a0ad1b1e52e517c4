namespace Tessmoor;

/// <summary>Maps an animation's progress to eased progress, by a built-in curve or by one that a designer has named.</summary>
[StaticUnload]
public static partial class Ease
{
    static readonly CustomEasingFunction defaultEasingFunction = new("default", Curve.Through((0, 0), (1, 1)));
    static readonly Dictionary<int, CustomEasingFunction> customEasingFunctionsLink = [];

    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    public static IEasingFunction GetFunction(Type ease) => easingFunctions[(int)ease];

    public static float Interpolate(float p, Type ease) => GetFunction(ease).Interpolate(p);

    /// <summary>Registers the named easings; of two with one name, the first counts.</summary>
    public static void Init(CustomEasingFunction[]? customEasingFunctions)
    {
        customEasingFunctionsLink.Clear();
        foreach (var function in customEasingFunctions ?? [])
        {
            function.Init();
            customEasingFunctionsLink.TryAdd(StringHash.Of(function.Name), function);
        }
    }

    /// <summary>An unknown name is logged and gives a smooth step, so that the animation still runs.</summary>
    public static IEasingFunction GetCustomEasingFunction(string name) =>
        customEasingFunctionsLink.GetValueOrDefault(StringHash.Of(name)) ?? Missing($"[Tween]: Custom easing {name} is missing!");

    public static IEasingFunction GetCustomEasingFunction(int hash) =>
        customEasingFunctionsLink.GetValueOrDefault(hash) ?? Missing("[Tween]: Custom easing is missing!");

    public static void UnloadStatic() => customEasingFunctionsLink.Clear();

    static CustomEasingFunction Missing(string message)
    {
        Log.Error(message);
        return defaultEasingFunction;
    }
}

namespace Tessmoor;

/// <summary>The skin databases of a game.</summary>
public sealed class SkinsHandler
{
    public required AbstractSkinDatabase[] SkinsProviders { get; init; }

    public int ProvidersCount => SkinsProviders.Length;

    public AbstractSkinDatabase GetSkinsProvider(int index) => SkinsProviders[index];

    /// <summary>The first database of exactly this class, or null.</summary>
    public AbstractSkinDatabase? GetSkinsProvider(Type providerType) =>
        Array.Find(SkinsProviders, provider => provider.GetType() == providerType);

    public bool HasSkinsProvider(Type providerType) => GetSkinsProvider(providerType) is not null;

    public bool HasSkinsProvider(AbstractSkinDatabase provider) => SkinsProviders.Contains(provider);
}

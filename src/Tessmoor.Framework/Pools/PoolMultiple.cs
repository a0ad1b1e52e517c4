namespace Tessmoor;

/// <summary>One of a pool's templates and its share of the draws.</summary>
/// <param name="IsWeightLocked">Tells an authoring tool to leave the weight alone when it balances the others.</param>
public sealed record MultiPoolTemplate(Template? Template, int Weight, bool IsWeightLocked = false);

/// <summary>A pool of several templates, asked for by index or drawn by weight.</summary>
public sealed class PoolMultiple : PoolBase
{
    public const int AnyTemplate = -1;

    readonly MultiPoolTemplate[] multiPoolTemplatesList;

    public PoolMultiple(IEnumerable<MultiPoolTemplate> templates, string name, Node? container = null)
    {
        multiPoolTemplatesList = [.. templates];
        Templates = multiPoolTemplatesList.Convert(entry => entry.Template);
        (Name, ObjectsContainer) = (name, container);
        Init();
    }

    public override string Name { get; init; }

    private protected override IReadOnlyList<Template?> Templates { get; }

    public override Node? GetPooledObject() => GetPooledObject(AnyTemplate);

    public Node? GetPooledObject(int poolIndex) => TakeCopy(poolIndex == AnyTemplate ? DrawIndex() : poolIndex);

    public Node? AddObjectToPool(int poolIndex, bool state) => AddCopy(poolIndex, state);

    public MultiPoolTemplate GetTemplateByIndex(int index) => multiPoolTemplatesList[index];

    int DrawIndex()
    {
        var draw = Rng.Range(1, multiPoolTemplatesList.Sum(static entry => entry.Weight) + 1);
        return Weights.IndexReaching(multiPoolTemplatesList, static entry => entry.Weight, draw);
    }
}

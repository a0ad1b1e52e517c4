namespace Tessmoor.Bench;

/// <summary>A measured figure and the range in which it has to lie.</summary>
/// <param name="Details">Lines printed under the figure, which tell what lies behind it.</param>
sealed record Goal(string Name, double Figure, string Unit, double? AtLeast = null, double? AtMost = null, string[]? Details = null)
{
    public bool IsMet => Figure >= (AtLeast ?? double.MinValue) && Figure <= (AtMost ?? double.MaxValue);

    string Range => (AtLeast, AtMost) switch
    {
        (_, null) => $"at least {AtLeast}",
        (null, _) => $"at most {AtMost}",
        _ => $"{AtLeast} to {AtMost}",
    };

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISSED"),-7}{Name,-48}{Figure,7:F1} {Unit}  ({Range})"
        + string.Concat((Details ?? []).Select(line => $"{Environment.NewLine}{"",9}{line}"));

    /// <summary>Prints each goal beside its figure, and answers whether all were met.</summary>
    public static bool Report(IReadOnlyList<Goal> goals)
    {
        foreach (var goal in goals)
            Console.WriteLine(goal);
        return goals.All(goal => goal.IsMet);
    }
}

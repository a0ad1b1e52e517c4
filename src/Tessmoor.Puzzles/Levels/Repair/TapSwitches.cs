namespace Tessmoor.Puzzles;

/// <summary>A switch that shows one thing in place of others.</summary>
public sealed class SocketClicked : TapPiece
{
    public required IReadOnlyList<Node> HideObjects { get; init; }

    public required Node ShowObject { get; init; }

    protected override void OnTap()
    {
        ShowObject.SetActive(true);
        foreach (var node in HideObjects)
            node.SetActive(false);
    }
}

/// <summary>A coiled wire, which gives way to the unrolled one.</summary>
public sealed class FinalWire : TapPiece
{
    public required Node FinalWireObject { get; init; }

    protected override void OnTap()
    {
        FinalWireObject.SetActive(true);
        Node.SetActive(false);
    }
}

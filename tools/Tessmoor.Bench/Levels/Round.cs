using System.Collections.Immutable;

namespace Tessmoor.Bench.Levels;

/// <summary>One deal being played: the rules of the board, the dock and the effects, without scene, time or power-ups.</summary>
sealed class Round
{
    public const int DockSlots = 7;

    const int IceStages = 3;

    readonly Stacking stacking;
    readonly Tile[] tiles;
    readonly byte[] docked;
    int tilesOnBoard;

    /// <param name="choosePartner">Picks the neighbour to which a link on this tile ties itself.</param>
    public Round(Stacking stacking, List<DealtTile<int>> deal, Func<int, int> choosePartner)
    {
        this.stacking = stacking;
        tiles = new Tile[deal.Count];
        docked = new byte[deal.Max(tile => tile.Kind) + 1];
        tilesOnBoard = deal.Count;

        foreach (var tile in deal)
            tiles[stacking.NumberOf(tile.Position)] = new Tile { Kind = (byte)tile.Kind, Partner = -1 };
        foreach (var covered in stacking.Beneath.SelectMany(cells => cells))
            tiles[covered].Covers++;
        foreach (var tile in deal)
            ApplyEffect(stacking.NumberOf(tile.Position), tile.Effect, choosePartner);
    }

    Round(Round other)
    {
        (stacking, tiles, docked) = (other.stacking, [.. other.tiles], [.. other.docked]);
        (tilesOnBoard, DockCount, Fingerprint, Taps) = (other.tilesOnBoard, other.DockCount, other.Fingerprint, other.Taps);
    }

    public int KindCount => docked.Length;

    public int DockCount { get; private set; }

    /// <summary>The same for two rounds of one deal from which the same tiles were taken, in whatever order.</summary>
    public long Fingerprint { get; private set; }

    /// <summary>The tiles that were tapped, the latest first.</summary>
    public ImmutableStack<int> Taps { get; private set; } = [];

    public bool IsWon => tilesOnBoard == 0;

    public bool IsLost => DockCount >= DockSlots;

    public Round Copy() => new(this);

    public int Docked(int kind) => docked[kind];

    public int KindOf(int tile) => tiles[tile].Kind;

    public bool IsUnknown(int tile) => tiles[tile].IsUnknown;

    /// <summary>The tile that a link would take along, or -1.</summary>
    public int PartnerOf(int tile) => tiles[tile].Partner;

    /// <summary>Lists the tiles that can be tapped. When there are none, the effects on the free tiles give way first.</summary>
    public void FindTappable(List<int> found)
    {
        found.Clear();
        for (var tile = 0; tile < tiles.Length; tile++)
        {
            if (tiles[tile] is { IsFree: true, TakesToOpen: 0, Partner: var partner } && (partner < 0 || tiles[partner].IsFree))
                found.Add(tile);
        }

        if (found.Count > 0)
            return;

        found.AddRange(Enumerable.Range(0, tiles.Length).Where(tile => tiles[tile].IsFree));
        found.ForEach(RemoveEffect);
    }

    public void Tap(int tile)
    {
        Taps = Taps.Push(tile);
        var partner = PartnerOf(tile);
        if (partner >= 0 && Docked(KindOf(partner)) == 2)
            (tile, partner) = (partner, tile);

        Take(tile);
        if (partner >= 0 && !IsLost)
            Take(partner);
    }

    void Take(int tile)
    {
        // Crates and ice feel a take before it uncovers anything.
        foreach (ref var other in tiles.AsSpan())
        {
            if (other is { TakesToOpen: > 0, IsFree: true })
                other.TakesToOpen--;
        }

        foreach (var covered in stacking.Beneath[tile])
            tiles[covered].Covers--;
        tiles[tile].IsTaken = true;
        tilesOnBoard--;
        Fingerprint += Scatter(tile);

        var isTriple = ++docked[KindOf(tile)] == 3;
        docked[KindOf(tile)] %= 3;
        DockCount += isTriple ? -2 : 1;
    }

    void ApplyEffect(int tile, TileEffectType effect, Func<int, int> choosePartner)
    {
        if (effect == TileEffectType.None)
            return;

        RemoveEffect(tile);
        tiles[tile].IsUnknown = effect == TileEffectType.Unknown;
        tiles[tile].TakesToOpen = effect switch { TileEffectType.Crate => 1, TileEffectType.Ice => IceStages, _ => 0 };

        if (effect == TileEffectType.Link && stacking.Neighbours[tile].Length > 0)
        {
            var partner = choosePartner(tile);
            RemoveEffect(partner);
            (tiles[tile].Partner, tiles[partner].Partner) = ((short)partner, (short)tile);
        }
    }

    void RemoveEffect(int tile)
    {
        if (PartnerOf(tile) >= 0)
            tiles[PartnerOf(tile)].Partner = -1;
        tiles[tile] = tiles[tile] with { Partner = -1, TakesToOpen = 0, IsUnknown = false };
    }

    static long Scatter(int tile)
    {
        var bits = (tile + 1) * 6364136223846793005;
        return (bits ^ (bits >>> 31)) * 1442695040888963407;
    }

    struct Tile
    {
        public short Partner;
        public byte Kind;
        public byte Covers;
        public byte TakesToOpen;
        public bool IsUnknown;
        public bool IsTaken;

        public readonly bool IsFree => Covers == 0 && !IsTaken;
    }
}

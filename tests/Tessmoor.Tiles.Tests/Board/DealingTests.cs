/*
 * Tests the rules by which Dealing.Deal fills a level with triples: which cells get a tile, which
 * layers a triple may span and how evenly the kinds are spread. The order of the returned list
 * matters, as each run of three tiles is read as one triple, in the order dealt.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class DealingTests
{
    static readonly Layer small = Layer.FromPicture("###", "#?#");
    static readonly Layer big = Layer.FromPicture("####", "#CI#", "####");
    static readonly LevelData level = new(small, big, small, big, small, big);

    /// <summary>
    /// xUnit builds the class anew for each case, so each one starts from the same seed and sees
    /// the same deals.
    /// </summary>
    public DealingTests() => Rng.Seed(1);

    [Theory]
    [InlineData("a")]
    [InlineData("abcde")]
    [InlineData("abcdefghijklmnopqrstuvwxyz")]
    public void EveryCellGetsATileOfATripleThatStartsOnTheHighestOpenLayer(string kinds)
    {
        for (var deal = 0; deal < 50; deal++)
        {
            var tiles = Dealing.Deal(level, kinds.ToCharArray());

            Assert.Equal(
                level.GetFilledCells().Select(filled => $"{filled.Position} {filled.Cell.Effect}").Order(),
                tiles.Select(tile => $"{tile.Position} {tile.Effect}").Order());
            for (var first = 0; first < tiles.Count; first += 3)
            {
                // The highest layer still open is the lowest LayerId among this triple and those
                // dealt after it.
                var top = tiles.Skip(first).Min(tile => tile.Position.LayerId);
                Assert.Equal(top, tiles[first].Position.LayerId);
                Assert.All(tiles.GetRange(first, 3), tile =>
                    Assert.True(tile.Kind == tiles[first].Kind && tile.Position.LayerId <= top + 2));
            }

            // The level's 54 cells make 18 triples, so five kinds would ideally get 3 or 4 each,
            // and of 26 kinds at least eight get none.
            var triples = kinds.Select(kind => tiles.Count(tile => tile.Kind == kind) / 3).ToList();
            Assert.InRange(triples.Max() - triples.Min(), 0, 2);
        }
    }

    [Fact]
    public void TheRestOfATripleFavoursTheNearerLayers()
    {
        // Index 1 is the second tile of the first triple. Over 4000 deals a share has a standard
        // deviation of at most about 0.008, so the tolerance of 0.025 leaves room for three.
        var depths = Enumerable.Range(0, 4000).Select(_ => Dealing.Deal(level, ['a'])[1].Position.LayerId).ToList();

        // 5 open cells weigh 3 each, 12 weigh 2 and 6 weigh 1.
        double[] shares = [15 / 45.0, 24 / 45.0, 6 / 45.0, 0];
        Assert.All(shares, (share, layer) => Assert.Equal(share, depths.Count(depth => depth == layer) / 4000.0, 0.025));
    }

    [Fact]
    public void ATripleReachesPastEmptyLayersForItsLastTiles()
    {
        var (one, none) = (Layer.FromPicture("#"), Layer.FromPicture("..", ".."));
        // Layers 1 and 2 have no cells, so a limit of two layers below the first tile would leave
        // the triple short.
        var gapped = new LevelData(one, none, Layer.FromPicture("."), Layer.FromPicture("##", ".."));

        Assert.Equal([0, 3, 3], Dealing.Deal(gapped, ['a']).Select(tile => tile.Position.LayerId));
    }
}

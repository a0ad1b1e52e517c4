/*
 * Loads the shipped levels and tile settings once into static fields and holds them against rules
 * that a content change could break. Levels are checked for distinct shapes, growth, size, time
 * and the placing of links; kinds and backdrops are matched with the picture files. No game is
 * started.
 */
namespace Tessmoor.Tiles.Tests;

/// <summary>The rules that the shipped content keeps. How fair the levels are is measured by the bench.</summary>
public sealed class ShippedLevelsTests
{
    static readonly LevelData[] levels = LevelFile.LoadAll();
    static readonly TileSettings settings = TileSettings.Load();

    [Fact]
    public void TheLevelsAreAHundredDifferentFiguresThatGrow()
    {
        Assert.Equal(100, levels.Length);
        Assert.Distinct(levels.Select(level => level.EditorNote));
        // A figure is the list of filled cells in the bottom layer, which has the highest LayerId,
        // written out as text so that two equal shapes give equal strings.
        Assert.Distinct(levels.Select(level => string.Concat(level.GetFilledCells()
            .Where(filled => filled.Position.LayerId == level.AmountOfLayers - 1)
            .Select(filled => (filled.Position.X, filled.Position.Y)))));

        // Growth is judged by the sum over ten levels, so a single level may be smaller than the
        // one before it.
        var tilesByTens = levels.Chunk(10).Select(ten => ten.Sum(level => level.GetAmountOfFilledCells())).ToList();
        Assert.Equal(tilesByTens.Order(), tilesByTens);
        Assert.Contains(levels, level => level.UseInRandomizer);
    }

    [Fact]
    public void EveryLevelFitsTheScreenItsKindsAndItsTime() => Assert.All(levels, (level, index) =>
    {
        Assert.All([level.EvenLayerSize, level.OddLayerSize], size => Assert.True(size is { X: <= 8, Y: <= 9 }));
        // A level may not ask for more kinds than have arrived by its index, nor for fewer than
        // three.
        Assert.InRange(level.ElementsPerLevel, 3, settings.Tiles.Count(kind => kind.AvailableFromLevel <= index));
        // Levels 1 to 14 have no timer. From 15 on, a timer must allow 2.5 seconds a tile, so 60
        // tiles need at least 150.
        Assert.False(level.Timer.Enabled && (index + 1 < 15 || level.Timer.Value < 2.5 * level.GetAmountOfFilledCells()));
    });

    [Fact]
    public void WhicheverPartnerALinkDrawsItDisplacesNoOtherEffect() => Assert.All(levels, level =>
    {
        foreach (var layer in level.GetFilledCells().GroupBy(filled => filled.Position.LayerId))
        {
            var effects = layer.ToDictionary(filled => filled.Position, filled => filled.Cell.Effect);
            // Lists, for each link, the neighbouring cells that hold a tile, as any of them may
            // become its partner. No cell may be within reach of two links, and each must be free
            // of effects, which also keeps links from lying side by side.
            var partners = effects.Keys.Where(cell => effects[cell] == TileEffectType.Link)
                .Select(link => Enum.GetValues<Direction>().Select(link.Neighbour).Where(effects.ContainsKey)).ToList();

            Assert.All(partners, Assert.NotEmpty);
            Assert.Distinct(partners.SelectMany(cells => cells));
            Assert.All(partners.SelectMany(cells => cells), cell => Assert.Equal(TileEffectType.None, effects[cell]));
        }
    });

    [Fact]
    public void KindsAndBackdropsHaveTheirPicturesAndCanBeToldApart()
    {
        Assert.Equal(Content.List("art/tiles/kinds"), settings.Tiles.Select(k => $"art/tiles/kinds/{k.Name}.svg").Order());
        Assert.Equal(Content.List("art/backdrops"), settings.Backgrounds.Select(b => $"art/backdrops/{b.Name}.svg").Order());
        // The numbers must differ between kinds: index 1 with CollectionID 3 gives 4, and so would
        // index 2 with CollectionID 1.
        Assert.Distinct(settings.Tiles.Select((kind, index) => index * kind.CollectionID + index));
        Assert.Equal(settings.Backgrounds.OrderBy(backdrop => backdrop.AvailableFromLevel), settings.Backgrounds);
    }
}

namespace Tessmoor.Engine.Tests;

public class DrawOrderTests
{
    /// <summary>
    /// The order is kept from one capture to the next, so each capture has to find what moved, came or went, in any
    /// number and anywhere in the tree, and sort it among the rest as a whole sort would.
    /// </summary>
    [Fact]
    public void Each_capture_is_sorted_by_nearness_then_tree_order_while_sprites_move_come_and_go()
    {
        using var game = TestGame.StartScene();
        var random = new Random(7);
        var groups = Enumerable.Range(0, 6).Select(i => new Node($"Group {i}")).ToList();
        List<Node> sprites = [];
        var nextX = 0;
        for (var i = 0; i < 60; i++)
            Add(groups[i % groups.Count]);

        // Frames with nothing changed, with a few changes, and with most things changed.
        int[] changesInFrame = [0, 0, 1, 2, 0, 3, 5, 1, 40, 0, 2, 60, 1, 0];
        foreach (var changes in changesInFrame)
        {
            for (var i = 0; i < changes; i++)
            {
                switch (random.Next(4))
                {
                    case 0:
                        Add(groups[random.Next(groups.Count)]);
                        break;
                    case 1 when sprites.Count > 10:
                        var gone = sprites[random.Next(sprites.Count)];
                        gone.Destroy();
                        sprites.Remove(gone);
                        break;
                    default:
                        sprites[random.Next(sprites.Count)].LocalZ = random.Next(-3, 4);
                        break;
                }
            }

            game.Step();
            var inTreeOrder = groups.SelectMany(group => group.Children).ToList();
            var expected = inTreeOrder.OrderByDescending(node => node.LocalZ).Select(node => MathF.Round(node.LocalPosition.X, 2));
            var drawn = game.Capture().Quads.ToArray().Select(quad => quad.ToScreen.Translation.X);
            Assert.Equal(expected, drawn.Select(x => MathF.Round((x - 540) / 100, 2)));
        }

        void Add(Node group)
        {
            var sprite = group.AddSprite("tiles/kinds/star", x: nextX++ * 0.01f).Node;
            sprite.LocalZ = random.Next(-3, 4);
            sprites.Add(sprite);
        }
    }
}

/*
 * Builds small puzzles in code for other tests. Entry wraps a layout in a template with a level, a
 * hint and an icon, Menu puts entries behind the menu scene, and Open starts a game in a single
 * puzzle. A Piece that lands on a slot settles there, consumes the slot and reports to the
 * Counter, which must be in the scene by then.
 */
namespace Tessmoor.Puzzles.Tests;

/// <summary>Small puzzles made of borrowed pictures, for testing what the real ones stand on.</summary>
static class PracticePuzzle
{
    public const string Apple = "tiles/kinds/apple";

    public static MiniLevelEntry Entry(string name, Action<Node> layout, string icon = Apple) => new(
        new Template(name, root =>
        {
            root.Add(new Level());
            layout(root);
        }),
        Template.ForCanvas($"Hint {name}", root => root.AddImage(icon)),
        Sprite.Load(icon));

    public static Scene Menu(params MiniLevelEntry[] entries) =>
        new(MenuScene.Name, () => MenuScene.Build(new SorvelLevels(entries)));

    public static TestGame Open(Action<Node> layout) => TestGame.Start([Menu(Entry("practice", layout))]).OpenPuzzle("practice");

    /// <summary>Two apples and two slots, one upon the other; one good drop completes it.</summary>
    public static void Apples(Node root)
    {
        root.Add(new Counter());
        // The slots overlap, so a drop at (0, 3) lies on both, and the null entry makes the pieces
        // cope with a missing destination.
        Collider?[] slots = [null, root.AddTarget("A", 0, 3, 1, 1), root.AddTarget("B", 0, 3.2f, 1, 1)];
        var apple = root.AddSprite(Apple, -2, -3).AsDraggable(new Piece(slots));
        root.AddSprite(Apple, 2, -3).AsDraggable(new Piece(slots));
        root.AddCue(() => CueMove.Drag(apple.Node, slots[1]!.Node));
    }

    public sealed class Counter : CountingController<Counter>
    {
        public void OnPlaced() => Count(1, "Done");
    }

    public sealed class Chain : ChainController<Chain>;

    public sealed class Piece(Collider?[] slots) : DragPiece
    {
        /// <summary>
        /// When false, the piece still settles and consumes its slot but does not complete the
        /// puzzle.
        /// </summary>
        public bool Counts { get; set; } = true;

        protected override void OnPickUp() => Lift(order: 5);

        public override IReadOnlyList<Collider?> Destinations => slots;

        /// <summary>
        /// A missed piece stays where it was dropped, so a test can tell a resumed puzzle from a
        /// rebuilt one.
        /// </summary>
        protected override void OnMiss() => LeaveLying(order: 0);

        protected override void OnGoodDrop(Collider target)
        {
            Settle(target, 0.2f);
            target.Consume();
            if (Counts)
                Counter.Instance.OnPlaced();
        }
    }
}

namespace Tessmoor.Puzzles;

// The first scene: the open fridge, and the basket on the floor.
static partial class KitchenLayout
{
    const float BasketY = -6.3f;

    /// <summary>Those that stay in view in the basket have a seat there, and are the ones that get cooked.</summary>
    static readonly (string Art, Pose Shelf, Pose? Basket)[] stock =
    [
        ("carrot-muddy", new(-2.66f, -0.85f, 14, 0.76f), new(-1.95f, 1.25f, 112, 0.76f)),
        ("cucumber-muddy", new(0.32f, -0.85f, 14, 0.74f), new(2, 1.15f, 66, 0.74f)),
        ("pepper-muddy", new(-1.15f, 2.22f, 0, 0.86f), new(0.1f, 1, -6, 0.84f)),
        ("tomato-muddy", new(-3.12f, 2.15f, 0, 0.84f), new(-1.05f, 0.6f, 10, 0.8f)),
        ("kiwi-muddy", new(0.82f, 2, 0, 0.82f), new(1.15f, 0.55f, 12, 0.76f)),
        ("cheese", new(-2.5f, 4.85f, 0, 1.1f), null),
        ("lettuce", new(0.3f, 5.05f), null),
        ("milk", new(3.82f, 4.45f), null),
        ("juice", new(3.82f, 0.25f), null),
    ];

    static List<DragFridgeItem> AddFridge(Node step)
    {
        step.AddSprite(Art + "door-rack", 3.82f, 3.4f, DragFridgeItem.ShelfOrder + 1);
        step.AddSprite(Art + "door-rack", 3.82f, -0.8f, DragFridgeItem.ShelfOrder + 1);
        var basket = step.AddSprite(Art + "basket-back", 0, BasketY, layer: Stage.Board).Node;
        // On the placed pieces' layer with what it holds, so that its light can show over it.
        basket.AddSprite(Art + "basket-front", order: DragFridgeItem.BasketOrder + 1, layer: Stage.Place);

        return [.. stock.Select(grocery =>
        {
            var target = basket.AddTarget("Basket", 0, 0, 6.2f, 3.4f);
            AddSeat(target.Node, grocery.Basket ?? new Pose(0, -0.1f));
            var item = AddSeat(step, grocery.Shelf).AddSprite(Art + grocery.Art, order: DragFridgeItem.ShelfOrder)
                .AsDraggable(new DragFridgeItem { Target = target, IsBasketItem = grocery.Basket is not null });
            item.PlaceSound = "pop";
            item.Grip.Selected += () => item.Node.Bounce();
            item.Landed += () =>
            {
                PuzzleSounds.Play("place");
                basket.Bounce(0.05f, 0.2f);
            };
            return item;
        })];
    }
}

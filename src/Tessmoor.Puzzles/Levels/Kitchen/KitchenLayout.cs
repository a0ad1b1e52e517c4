/*
 * Assembles the kitchen puzzle from four steps: the fridge, the plug, the tap and the cooking. The
 * fridge stands by itself, while the other three hang from a worktop that stays hidden until the
 * fade between the scenes. The controller is made before the pieces, because their builders
 * subscribe to its events.
 */
namespace Tessmoor.Puzzles;

/// <summary>From the fridge, by way of the sink and the board, to a face of fruit and vegetables on a plate.</summary>
static partial class KitchenLayout
{
    const string Art = "puzzles/kitchen/";

    public static void Build(Node root)
    {
        var fridgeStep = root.AddChild("Fridge");
        var worktop = root.AddSprite(Art + "worktop", order: 1, layer: SortingLayer.Backdrop).Node.Hidden();
        var plugStep = worktop.AddChild("Plug").Hidden();
        var tapStep = worktop.AddChild("Tap").Hidden();
        var cookingStep = worktop.AddChild("Cooking").Hidden();
        var controller = root.Add(new KitchenController
        {
            Activities = [fridgeStep, plugStep, tapStep, cookingStep],
            FadeBlack = AddFadeTo(worktop),
        });

        var groceries = AddFridge(fridgeStep);
        var plug = AddPlug(worktop, plugStep, controller);
        var tap = AddTap(worktop, tapStep, controller);
        var foods = AddCooking(worktop, cookingStep, controller);

        // Each part is asked only when the one before it has no move to offer, so the hints follow
        // the order of the steps.
        root.AddCue(() => CueMove.Place([.. groceries, plug]) ?? CueMove.TapFirst(tap) ?? NextMove(foods));
    }

    /// <summary>Waits for the last grocery to land, darkens, changes the scene and clears again.</summary>
    static Node AddFadeTo(Node worktop)
    {
        var black = worktop.Parent!.AddSprite("ui/rounded", order: 20, layer: SortingLayer.Effects);
        (black.SlicedSize, black.Color) = (new Vector2(12, 20), Color.Clear);
        // The black stays clear up to 0.7 on the curve and is full by 0.95, so the scene changes
        // unseen when the motion finishes.
        black.Node.Hidden().Add(new Motion(1.6f))
            .Track(Curve.Through((0.7f, 0), (0.95f, 1)), alpha => black.Alpha = alpha)
            .Finished += () =>
            {
                // The worktop is the parent of the next step, so it is shown before the controller
                // moves on.
                worktop.SetActive(true);
                KitchenController.Instance.OnActivityCompleted();
                black.FadeTo(0, 0.4f).Then(() => black.Node.SetActive(false));
            };
        return black.Node;
    }

    /// <summary>
    /// A piece under the seat can rest at its origin and take position, angle and size from it.
    /// </summary>
    static Node AddSeat(Node parent, Pose pose) => pose.ApplyTo(parent.AddChild("Seat"));
}

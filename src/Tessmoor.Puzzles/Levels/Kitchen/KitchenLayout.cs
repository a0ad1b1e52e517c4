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

        root.AddCue(() =>
            fridgeStep.IsActive ? NextMove(groceries)
            : plugStep.IsActive ? CueMove.Drag(plug.Node, plug.TargetCollider.Node)
            : tapStep.IsActive ? (tap.IsTapped ? null : CueMove.Tap(tap.Node))
            : NextMove(foods));
    }

    /// <summary>Waits for the last grocery to land, darkens, changes the scene and clears again.</summary>
    static Node AddFadeTo(Node worktop)
    {
        var black = worktop.Parent!.AddSprite("ui/rounded", order: 20, layer: SortingLayer.Effects);
        (black.SlicedSize, black.Color) = (new Vector2(12, 20), Color.Clear);
        black.Node.Hidden().Add(new Motion(1.6f))
            .Track(Curve.Through((0.7f, 0), (0.95f, 1)), alpha => black.Alpha = alpha)
            .Finished += () =>
            {
                worktop.SetActive(true);
                KitchenController.Instance.OnActivityCompleted();
                black.FadeTo(0, 0.4f).Then(() => black.Node.SetActive(false));
            };
        return black.Node;
    }

    /// <summary>A pulsing light behind what is wanted next.</summary>
    static Node AddBeacon(Node parent, Vector2 place, Vector2 size)
    {
        var glow = parent.AddSprite(Art + "beacon", place.X, place.Y, order: 1, Stage.Board);
        glow.Node.Add(new Motion(1.1f) { Loops = true }).Track(
            Curve.Through((0, 0.85f), (0.5f, 1.1f), (1, 0.85f)),
            swell => glow.Node.LocalScale = (size / glow.Size * swell).AtDepth(1));
        return glow.Node;
    }

    static Node AddSeat(Node parent, Seat seat) =>
        parent.AddChild("Seat").Placed(seat.X, seat.Y).Scaled(seat.Scale).Turned(seat.Angle);

    readonly record struct Seat(float X, float Y, float Scale = 1, float Angle = 0);
}

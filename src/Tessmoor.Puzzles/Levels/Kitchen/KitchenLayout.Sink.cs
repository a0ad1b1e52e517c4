/*
 * Builds the two steps at the sink, where the plug goes into the drain and then the tap fills the
 * pool. Dropping the plug ends the first step; the second ends when the water started by the tap
 * has grown to full size. What must be seen outside its own step hangs from the worktop and is
 * switched through the controller's Advanced event.
 */
namespace Tessmoor.Puzzles;

// The plug and the tap.
static partial class KitchenLayout
{
    /// <summary>
    /// The water is opaque after half of this, 0.8 seconds, and full size after 1.6, which is when
    /// the step ends.
    /// </summary>
    const float FillSeconds = 1.6f;

    /// <summary>
    /// The middle of the water, from which the floating seats and the washing target are placed as
    /// well.
    /// </summary>
    static readonly Vector2 pool = new(2.36f, 2.6f);

    static SinkHoleKnob AddPlug(Node worktop, Node step, KitchenController controller)
    {
        var drain = new Vector2(2.36f, 2.36f);
        var plug = step.AddSprite(Art + "plug", board.X, board.Y, order: 2).AsDraggable(
            new SinkHoleKnob { TargetCollider = step.AddTarget("Drain", drain.X, drain.Y, 1.4f, 1.2f), PlaceSound = "plug" },
            new Vector2(1.8f));
        step.AddSprite(Art + "drain", drain.X, drain.Y, order: 2, Stage.Board);
        Beacon.AddTo(plug.TargetCollider.Node, new Vector2(2.6f, 2.3f), () => true);
        Beacon.AddTo(plug.Node, new Vector2(2.8f), () => !plug.Grip.IsSelected);

        // Stands in for the dragged plug, which belongs to the step, so that the drain stays
        // plugged on the worktop afterwards.
        var seated = worktop.AddSprite(Art + "plug-seated", drain.X, drain.Y, order: 2, Stage.Board).Node.Hidden();

        // The bounce waits until the node is shown.
        seated.Bounce(0.25f);
        // The plug sets IsPlaced before it ends its step, so the advance out of that step finds it
        // true. The earlier advance, out of the fridge, finds it false and keeps this hidden.
        controller.Advanced += _ => seated.SetActive(plug.IsPlaced);
        return plug;
    }

    static WaterTab AddTap(Node worktop, Node step, KitchenController controller)
    {
        var place = new Vector2(4.5f, 5.35f);
        worktop.AddSprite(Art + "spout", 2.6f, 6.09f, order: 6, Stage.Board);
        var tap = worktop.AddSprite(Art + "tap-closed", place.X, place.Y, order: 6, Stage.Board).AsTappable(
            new WaterTab
            {
                PressedTab = Sprite.Load(Art + "tap-open"),
                TabWater = AddStream(worktop),
                Water = AddWater(worktop),
            },
            new Vector2(2));
        Beacon.AddTo(tap.Node, new Vector2(2.8f), () => tap.IsOnOffer);
        tap.Tapped += () =>
        {
            tap.Node.Bounce();
            PuzzleSounds.Play("tick");
            PuzzleSounds.Play("pour", 0.7f);
        };

        // The tap is in view before its turn, and Advanced sets its state only from the first
        // advance on.
        tap.Enabled = false;
        controller.Advanced += _ => tap.Enabled = step.IsActive;
        return tap;
    }

    static Node AddStream(Node worktop)
    {
        var stream = worktop.AddSprite(Art + "stream", 2, 4.83f, order: 5, Stage.Board).Node.Hidden();
        // Only the width wavers, by 8 percent either way.
        stream.Pulse(0.92f, 1.08f, 0.22f, width => stream.LocalScale = new Vector3(width, 1, 1)).NeverRests = true;
        // A child of the hidden stream that plays on enable, so the bubbles begin when the tap
        // shows the stream.
        stream.AddChild("Bubbles").Placed(0, -0.9f).Add(new ParticleSystem(Sprite.Load("particles/bubble"))
        {
            Layer = Stage.Board,
            Order = 4,
            Loops = true,
            NeverRests = true,
            PlaysOnEnable = true,
            Rate = 9,
            Lifetime = (0.7f, 1.2f),
            Speed = (0.8f, 1.6f),
            Direction = (175, 365),
            Width = (0.2f, 0.45f),
        });
        return stream;
    }

    static AuthoredAnimation AddWater(Node worktop)
    {
        var water = worktop.AddSprite(Art + "water", pool.X, pool.Y, order: 3, Stage.Board);
        water.Alpha = 0;
        // The end of the step hangs on the growing, the longer of the two tweens; hung on the
        // fade, it would come with the sink half filled.
        return water.Node.Scaled(0.3f).Add(new AuthoredAnimation())
            .With(() => water.FadeTo(1, FillSeconds / 2))
            .With(() => water.Node.ScaleTo(1, FillSeconds).Then(KitchenController.Instance.OnActivityCompleted));
    }
}

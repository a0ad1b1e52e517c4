/*
 * Wires the bottle so that LiquidShampoo, on first finding it over the liquid's collider, starts
 * two animations: the lid opens, and the bottle tips and then pours. Pour shows the stream, grows
 * the shampoo on the hair and ends the step when that has finished growing.
 */
using static Tessmoor.Puzzles.CustomerLayout;

namespace Tessmoor.Puzzles;

/// <summary>The second step: brought to the head, the bottle leaves the hand, tips over and pours.</summary>
static class ShampooLayout
{
    const float TipSeconds = 0.5f;
    const float PourSeconds = 1.2f;

    /// <summary>Where the bottle's mouth is while it pours.</summary>
    static readonly Vector2 mouth = new(0, 6.4f);

    public static LiquidShampoo Build(SimpleSelectDragItem bottle, Node step, CustomerLayout customer)
    {
        // The lid's node is its hinge; the picture is shifted back by 0.48, so it turns about its
        // edge.
        var lid = bottle.Node.AddChild("Lid").Placed(0.48f, 1.22f);
        lid.AddSprite(Art + "bottle-lid", -0.48f, 0.21f, order: 1);

        var liquid = step.AddTarget("Liquid", 0, 4.9f, 5, 2);
        var stream = step.AddChild("Stream").Placed(mouth.X, mouth.Y).Hidden();
        stream.AddSprite(Art + "stream", y: -0.95f, layer: Stage.Place);
        liquid.Node.Add(new AuthoredAnimation()).With(() => Tip(bottle).Then(() => Pour(stream, step, customer)));

        return bottle.Node.Add(new LiquidShampoo
        {
            ShampooLiquid = liquid,
            ShampooLid = lid.Add(new AuthoredAnimation()).With(() =>
            {
                PuzzleSounds.Play("lid-open");
                lid.TurnTo(-130, TipSeconds).Paced(Pace.BackOut);
            }),
        });
    }

    static PuzzleTween Tip(SimpleSelectDragItem bottle)
    {
        const float Degrees = 100;
        const float Spout = 1.35f;

        // The hand must lose the bottle first, or dragging could work against the tipping.
        HairWashLayout.TakeAway(bottle);
        bottle.Node.TurnTo(Degrees, TipSeconds);
        // Places the bottle so that its spout, 1.35 from its middle, meets the mouth: tipped by
        // 100 degrees, it goes to about (1.33, 6.63).
        return bottle.Node.MoveTo(mouth - Vectors.FromAngle(90 + Degrees) * Spout, TipSeconds);
    }

    static void Pour(Node stream, Node step, CustomerLayout customer)
    {
        PuzzleSounds.Play("pour");
        customer.Face.Resting = CustomerMood.Smile;
        customer.Face.React(CustomerMood.Bliss, PourSeconds + 0.5f);
        stream.SetActive(true);
        stream.LocalScale = new Vector3(1, 0, 1);
        // Growing for 0.2, holding for 0.8 and thinning for 0.2 seconds add up to PourSeconds.
        stream.ScaleTo(new Vector3(1, 0.8f, 1), 0.2f)
            .Then(() => stream.ScaleTo(new Vector3(0, 0.8f, 1), 0.2f).After(PourSeconds - 0.4f));
        customer.Shampoo.Node.SetActive(true);
        // The shampoo starts to grow when the stream has reached full length, so the step ends 1.4
        // seconds after the pour begins.
        customer.Shampoo.Node.Scaled(0).ScaleTo(1.35f, PourSeconds).After(0.2f)
            .Then(() => HairWashController.Instance.EndActivityOf(step));
    }
}

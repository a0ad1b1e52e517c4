/*
 * Builds the tied hair on the customer's head and the tray on the step's own node. Tapping a tie
 * lets its bunch fall, while PonyRemoval moves the tie to the tray and counts it. At the last tie
 * the controller restarts the tray's animation, which swaps the tied hair for the loose hair,
 * slides the tray away and ends the step.
 */
using static Tessmoor.Puzzles.CustomerLayout;

namespace Tessmoor.Puzzles;

/// <summary>The first step: seven bunches stand round the head, and their ties go onto a tray.</summary>
static class HairTiesLayout
{
    const float CrownY = 0.52f;
    const float CrownRadius = 2.9f;
    const float TrayY = -7.2f;

    /// <summary>
    /// The number of ties must match the controller's count of seven, or the step would end early
    /// or not at all.
    /// </summary>
    static readonly (string Color, float Degrees)[] ties =
        [("pink", 0), ("yellow", -37), ("red", -73), ("purple", -108), ("blue", 37), ("green", 73), ("teal", 108)];

    /// <returns>The tray's animation, which ends the step.</returns>
    public static AuthoredAnimation Build(Node step, CustomerLayout customer)
    {
        var tray = step.AddChild("Tray").Placed(0, TrayY);
        tray.AddSprite(Art + "tray", y: 0.2f, layer: Stage.Place);

        var tiedHair = customer.Head.AddChild("Tied hair");
        tiedHair.AddSprite(Art + "hair-tied", 0, 1.3f, order: 10, Stage.Board);
        foreach (var (color, degrees) in ties)
            AddTie(tiedHair, tray, color, degrees).Tapped += () => customer.Face.React(CustomerMood.Surprised, 0.5f);

        return tray.Add(new AuthoredAnimation()).With(id: HairWashController.Removed, play: () =>
        {
            LetDown(tiedHair, customer);
            // The tray waits 1.3 seconds, so the last tie has landed after its 1 second jump
            // before the tray leaves.
            tray.MoveTo(new Vector2(10, TrayY), 0.5f).After(PonyRemoval.JumpSeconds + 0.3f).Paced(Pace.SpeedUp)
                .Then(() => HairWashController.Instance.EndActivityOf(step));
        });
    }

    static PonyRemoval AddTie(Node tiedHair, Node tray, string color, float degrees)
    {
        // Zero degrees is the top of the head: pink stands at (0, 3.42), and blue, at 37, at about
        // (-1.75, 2.84).
        var place = new Vector2(0, CrownY) + Vectors.FromAngle(90 + degrees) * CrownRadius;
        var bunch = tiedHair.AddChild("Bunch").Placed(place.X, place.Y).Turned(degrees);
        bunch.AddSprite(Art + "bunch", 0, 0.95f, order: 3, Stage.Board);

        var tie = tiedHair.AddSprite($"{Art}tie-{color}", place.X, place.Y)
            .AsTappable(new PonyRemoval { Tray = tray, RemovedPony = Sprite.Load($"{Art}tie-{color}-loose") }, new(1.8f, 2.2f));
        tie.Node.Turned(degrees);
        tie.Tapped += () =>
        {
            PuzzleSounds.Play("pop", pitch: 0.9f + 0.08f * HairWashController.Instance.NumberOfPonyRemoved);
            // Turning for as long as the jump lasts makes the sound of placing fall on the
            // landing.
            tie.Node.TurnTo(Rng.Range(-25, 25), PonyRemoval.JumpSeconds).Then(() => PuzzleSounds.Play("place"));
            bunch.TurnTo(degrees > 0 ? 168 : -168, 0.5f).Paced(Pace.BackOut);
            bunch.MoveTo(place * 0.88f, 0.5f);
            bunch.ScaleTo(new Vector3(0.9f, 1.5f, 1), 0.5f);
        };
        return tie;
    }

    /// <summary>
    /// The half second is what the last bunch needs to swing down. The ties are children of the
    /// tray by then, so hiding the tied hair leaves them in view.
    /// </summary>
    static void LetDown(Node tiedHair, CustomerLayout customer) => customer.Face.CallAfter(0.5f, () =>
    {
        PuzzleSounds.Play("whoosh");
        tiedHair.SetActive(false);
        customer.LooseHair.SetActive(true);
        customer.Head.Bounce(swell: 0.1f);
        customer.Face.React(CustomerMood.Surprised, 1.2f);
    });
}

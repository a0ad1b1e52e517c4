/*
 * Checks how floating texts are registered by name, played, recalled and reused. The constructor
 * hands `cases` to a controller each time the scene is built, so a test can replace entries of the
 * array and then reenter the scene to have them registered. The durations in the cases are chosen
 * so that "Hit" and "Upgrade" both last 0.9 s, which lets one theory time them alike.
 */
using Tessmoor.Look;

namespace Tessmoor.Framework.Tests.UI;

public sealed class FloatingTextTests : IDisposable
{
    /// <summary>
    /// Runs straight from 0 to 1, so the scale grows evenly and without overshoot.
    /// </summary>
    static readonly Curve straight = Curve.Linear(0, 0, 1, 1);

    /// <summary>
    /// The tests replace entries by index: 0 is "Rising", 1 "Hit", 2 "Upgrade" and 3 "Following".
    /// "Hit" lasts 0.2 + 0.4 + 0.3 = 0.9 s.
    /// </summary>
    readonly FloatingTextCase[] cases =
    [
        new("Rising", FloatingTextLayout.Rising),
        Case("Hit", (_, label) => new FloatingTextHitBehavior
        {
            TextRef = label, Delay = 0.2f, Time = 0.4f, DisableDelay = 0.3f, StartScale = 2, ScaleTime = 0.3f,
        }),
        Case("Upgrade", (root, label) => new FloatingTextUpgradesBehavior
        {
            TextRef = label, IconImage = root.AddImage(Icons.Star),
            ContainerTransform = label.Node, ContainerCanvasGroup = label.Node.Add(new CanvasGroup()),
            Offset = Vector3.UnitY, Time = 0.9f, FadeTime = 0.9f, ScaleTime = 0.3f, ScaleAnimationCurve = straight,
        }),
        Case("Following", (_, label) => new FollowingTextBehavior
        {
            TextRef = label, ScaleTime = 0.3f, ScaleAnimationCurve = straight,
        }),
    ];

    readonly TestGame game;

    public FloatingTextTests() => game = ServicesScene.Start(_ =>
        new Node("Texts").Add(new FloatingTextController { FloatingTextCases = cases }).Init());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Rising")]
    [InlineData("Hit")]
    [InlineData("Upgrade")]
    public void ATextPlaysItsWholeTimeEvenOnACopyThatWasRecalledEarly(string name)
    {
        var recalled = FloatingTextController.SpawnFloatingText(name, Vector3.Zero);
        // Stops the first play short of its end. Of 0.9 s, 0.2 s would be left, so a timer that
        // survived the recall would end the second play far too early.
        game.Run(0.7f);
        FloatingTextController.Unload();

        var ends = 0;
        var text = FloatingTextController.SpawnFloatingText(name, "Great!", Vector3.One, color: Palette.Gold)!;
        text.OnAnimationCompleted = () => ends++;
        game.Run(0.8f);
        // The recalled copy itself comes back from the pool, which is what makes leftovers of its
        // first play matter.
        Assert.Same(recalled, text);
        Assert.Equal((true, "Great!", Palette.Gold), (text.Node.IsActive, text.TextRef.Text, text.TextRef.Color));

        // The second play is now at 1.1 s, past its end, and must have reported that once.
        game.Run(0.3f);
        Assert.Equal((false, 1), (text.Node.IsActive, ends));
    }

    [Fact]
    public void AFollowingTextStaysWithItsTargetUntilItIsUnloaded()
    {
        var target = new Node("Target").Placed(2, 3);
        var text = (FollowingTextBehavior)FloatingTextController.SpawnFloatingText("Following", Vector3.Zero)!;

        text.Activate(target, Vector3.UnitY);
        game.Step();
        text.Unload();
        // Moved after the unload: the text must stay at (2, 3) plus the offset (0, 1), where the
        // last step put it.
        target.Placed(0, 0);
        game.Step();

        Assert.Equal(new Vector3(2, 4, 0), text.Node.Position);
    }

    [Fact]
    public void EachSceneRegistersAfreshAndSkipsBrokenCases()
    {
        // One case without a name and one without a template; the good case before them must still
        // register.
        cases[1] = new FloatingTextCase("", FloatingTextLayout.Rising);
        cases[2] = new FloatingTextCase("Upgrade", null);

        game.Reenter();

        Assert.NotNull(FloatingTextController.SpawnFloatingText("Rising", Vector3.Zero));
        Assert.Null(FloatingTextController.SpawnFloatingText("Upgrade", Vector3.Zero));
        // Counts the errors of the whole test, the two spawns included.
        Assert.Equal(2, game.Logged(LogLevel.Error).Length);
    }

    [Fact]
    public void OfTwoCasesWithOneNameTheFirstIsKeptAndTheRestStillRegister()
    {
        // Takes the name of the case at index 0. The case at index 3 comes after the clash and
        // shows that registration goes on.
        cases[2] = Case("Rising", (_, label) => new FollowingTextBehavior
        {
            TextRef = label,
            ScaleTime = 0.3f,
            ScaleAnimationCurve = straight,
        });

        game.Reenter();

        // IsType wants the exact type, so this tells the first case from its namesake.
        Assert.IsType<FloatingTextBehavior>(FloatingTextController.SpawnFloatingText("Rising", Vector3.Zero));
        Assert.IsType<FollowingTextBehavior>(FloatingTextController.SpawnFloatingText("Following", Vector3.Zero));
        Assert.Contains("(Rising)", Assert.Single(game.Logged(LogLevel.Error)));
    }

    /// <summary>
    /// The factory runs for each copy built from the template, so a copy has its own label and
    /// behavior.
    /// </summary>
    static FloatingTextCase Case(string name, Func<Node, Label, FloatingTextBaseBehavior> behavior) =>
        new(name, Template.ForCanvas(name, root =>
            root.AsWorldCanvas().Add(behavior(root, root.AddLabel("", TextStyles.Title)))));
}

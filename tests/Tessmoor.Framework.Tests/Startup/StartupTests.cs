/*
 * Checks how an Initializer runs its list of modules and applies the project's screen settings.
 * Most tests build one through AddInitializer, either as the start scene is built or after the
 * game has started, and then read what the modules recorded, what was logged or what hangs under
 * Initializer.Transform. Modules made by Noting write their name to the shared started list, which
 * shows both order and number of starts.
 */
namespace Tessmoor.Framework.Tests;

public class StartupTests
{
    readonly List<string> started = [];

    [Fact]
    public void ModulesStartOnceInTheOrderOfTheListAndOutliveTheScene()
    {
        using var game = TestGame.StartScene(() => AddInitializer(Noting("a"), null, Noting("b")));
        var carrier = Initializer.Transform;

        // Building the start scene again adds a second Initializer with the same modules, which
        // must neither start them again nor replace the carrier.
        Scenes.Load(0);
        game.Step(2);

        Assert.Equal(["a", "b"], started);
        Assert.Same(carrier, Initializer.Transform);
        Assert.True(carrier.Exists());
    }

    [Fact]
    public void AModuleThatFailsIsReportedAndStopsThoseAfterIt()
    {
        using var game = TestGame.StartScene();
        game.ExpectsExceptions = true;

        AddInitializer(Noting("a"), new Module(() => throw new InvalidOperationException()), Noting("b"));

        Assert.Equal(["a"], started);
        Assert.Single(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void TheOverlayIsPutUpOnlyFromATemplateThatIsOne()
    {
        using var game = TestGame.StartScene(() => AddInitializer(
            new TweenInitModule(),
            new InitializerInitModule(),
            new InitializerInitModule { SystemMessagesTemplate = new Template("Other", _ => { }) },
            new InitializerInitModule { SystemMessagesTemplate = SystemMessageLayout.Template }));

        // Modules run in list order: the one without a template gives the warning, the one whose
        // template builds no system message gives the error, and only the last adds a child.
        Assert.Equal([LogLevel.Warning, LogLevel.Error], game.LogEntries.Select(entry => entry.Level));
        Assert.Same(game.Find<SystemMessage>().Node, Assert.Single(Initializer.Transform.Children));
    }

    [Fact]
    public void ButtonsAreOutOfReachWhileTheEventSystemIsOff()
    {
        using var game = TestGame.StartScene();
        var input = AddInitializer().EventSystem;
        var isClicked = false;
        new RectNode("Canvas").AsScreenCanvas().AddFill(Color.White).Node.Add(new Button()).Clicked += () => isClicked = true;

        // The flag is not reset between passes, so the tap with the event system off has to come
        // first.
        foreach (var isOn in new[] { false, true })
        {
            input.SetActive(isOn);
            game.Tap(Screen.Area.Center);
            Assert.Equal(isOn, isClicked);
        }
    }

    /// <summary>
    /// The rate is the fraction rounded down: 60000 / 1001 is 59.94 and gives 59. A zero numerator
    /// or denominator, or the automatic setting being off, leaves the default of 90.
    /// </summary>
    [Theory]
    [InlineData(true, 60000u, 1001u, 59)]
    [InlineData(true, 0u, 1u, 90)]
    [InlineData(true, 144u, 0u, 90)]
    [InlineData(false, 144u, 1u, 90)]
    public void TheFrameRateMayFollowTheDisplay(bool automatic, uint numerator, uint denominator, int expected)
    {
        var settings = new ScreenSettings
        {
            SetFrameRateAutomatically = automatic,
            DefaultFrameRate = ScreenSettings.AllowedFrameRates.Rate90,
        };

        using var game = TestGame.Start(
            [new Scene("Start", settings.CreateComponent)],
            configure: host => host with { RefreshRate = new RefreshRate(numerator, denominator) });

        Assert.Equal((expected, Screen.NeverSleep), (Screen.TargetFrameRate, Screen.SleepTimeout));
    }

    internal static Initializer AddInitializer(params InitModule?[] modules)
    {
        // The node is also its own event system, so switching that off deactivates the whole
        // initializer node.
        var node = new Node("Initializer");
        return node.Add(new Initializer { EventSystem = node, Settings = new ProjectInitSettings { Modules = modules } });
    }

    Module Noting(string name) => new(() => started.Add(name));

    sealed class Module(Action start) : InitModule
    {
        public override string ModuleName => "Test";

        public override void CreateComponent() => start();
    }
}

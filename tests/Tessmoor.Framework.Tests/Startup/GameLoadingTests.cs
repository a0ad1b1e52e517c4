/*
 * Drives the loading sequence in a test game of two scenes: Start builds an initializer and the
 * loading screen, Next only adds a camera. xUnit makes a new instance for each case, so every test
 * has its own game and a cleared isFinished flag. The tests start a load, step the game, and read
 * the flag, the screen's text and the active scene.
 */
namespace Tessmoor.Framework.Tests;

public sealed class GameLoadingTests : IDisposable
{
    readonly TestGame game = TestGame.Start([new Scene("Start", BuildStart), new Scene("Next", () => Camera.AddToScene())]);
    bool isFinished;

    public GameLoadingTests() => GameLoading.OnLoadingFinished += () => isFinished = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSceneComesAtOnceAndTheScreenFadesAfterTwoSecondsOfRealTime()
    {
        var screen = game.Find<LoadingGraphics>();
        // Game time stands still, so the two seconds and the fade after them can only be counted
        // in real time.
        Clock.Scale = 0;
        game.Find<Initializer>().LoadGame(true);
        game.Step(3);
        Assert.Equal(("Next", "Loading.."), (Scenes.ActiveName, screen.LoadingText.Text));
        game.SaveSpecimen("startup/loading");

        game.RunUntil(() => isFinished);
        Assert.InRange(Clock.RealTime, 2, 2.1f);
        Assert.Equal("Done", screen.LoadingText.Text);

        game.RunUntil(() => !screen.Exists());
        Assert.InRange(Clock.RealTime, 2.6f, 2.7f);
    }

    [Fact]
    public void TasksRunOneAtATimeWhateverTheirResults()
    {
        var (slow, late) = (new Work(_ => { }), new Work(task => task.CompleteTask(CompleteStatus.Completed)));
        // This task adds late while it runs and then throws, so the sequence must take in a new
        // task midway and go on past a failure.
        var failing = new Work(_ =>
        {
            GameLoading.AddTask(late);
            throw new InvalidOperationException();
        });
        List<CompleteStatus> results = [];
        new[] { slow, failing, late }.ForEach(task => task.OnTaskCompleted += results.Add);
        GameLoading.AddTask(slow);
        GameLoading.AddTask(failing);

        game.Find<Initializer>().LoadGame(false);
        game.Step(10);
        Assert.False(failing.IsActive);

        slow.CompleteTask(CompleteStatus.Skipped);
        // A finished task ignores a second completion: results holds only Skipped for slow.
        slow.CompleteTask(CompleteStatus.Completed);
        game.Step(3);
        Assert.False(isFinished);
        game.Step();

        Assert.Equal([CompleteStatus.Skipped, CompleteStatus.Failed, CompleteStatus.Completed], results);
        Assert.Equal((true, "Start"), (isFinished, Scenes.ActiveName));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(13, 1)]
    public void InManualModeTheScreenWaitsForTheGameAndRemindsAForgetfulOne(float readyAfter, int errors)
    {
        GameLoading.EnableManualControlMode();
        // This mark comes before the load and does not count, or the second row would be finished
        // by 13 seconds.
        GameLoading.MarkAsReadyToHide();
        GameLoading.LoadGameScene();
        game.Run(readyAfter);
        Assert.False(isFinished);

        GameLoading.MarkAsReadyToHide();
        game.Run(12);

        Assert.True(isFinished);
        // The first row is ready after 1 second and logs nothing; the second stays unready for 13,
        // which brings one reminder.
        Assert.Equal(errors, game.Logged(LogLevel.Error).Length);
    }

    [Fact]
    public void TheSequenceEndsWhenAnotherLoadOvertakesItAndWhenThereIsNoNextScene()
    {
        GameLoading.LoadGameScene();
        Scenes.Load("Next");
        game.RunUntil(() => isFinished);

        isFinished = false;
        // Next is the last scene, so this load logs the error and finishes within the call,
        // without a step.
        GameLoading.LoadGameScene();

        Assert.True(isFinished);
        Assert.Equal(["[Loading]: First scene is missing!"], game.Logged(LogLevel.Error));
    }

    static void BuildStart()
    {
        StartupTests.AddInitializer(new TweenInitModule());
        LoadingScreenLayout.Build(Sprite.Load("title/backdrop"));
    }

    sealed class Work(Action<LoadingTask> work) : LoadingTask
    {
        protected override void OnTaskActivated() => work(this);
    }
}

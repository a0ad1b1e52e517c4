using Tessmoor.Look;

namespace Tessmoor.Framework.Tests.UI;

public sealed class FloatingCloudTests : IDisposable
{
    readonly TestGame game;
    RectNode source = null!;
    RectNode target = null!;
    int grants;
    int? grantsAtLastSave;

    public FloatingCloudTests() => game = Stage.Start(() =>
    {
        Stage.AddBackdrop();
        var canvas = Stage.AddCanvas();
        source = canvas.AddLabel("+20", TextStyles.Reward).Box;
        target = canvas.AddCoinCounter().At(Anchor.TopRight, -190, -110).Box;
        canvas.Add(new FocusWatcher(() => grantsAtLastSave = grants));

        var gold = new FloatingCloud.Data(new FloatingCloudSettings("Gold", FloatingCloudLayout.Coin));
        canvas.Add(new UIController { CurrencyCloud = new FloatingCloud { FloatingCloudCases = [gold] } }).SetUp();
    });

    public enum Ending { Arrival, NoIcons, Unload, SceneEnd, SceneEndAfterFirstArrival, Quit }

    static List<Image> Icons => World.FindAll<Image>().FindAll(image => image.Node.Name.StartsWith("FloatingCloud_"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void IconsBurstAndFlyToTheTargetEvenInAPauseAndAreUsedAgain()
    {
        Clock.Scale = 0;
        Spawn(10);
        game.Run(0.6f);
        game.SavePicture("ui/coin-cloud");
        Assert.All(Icons, icon => Assert.InRange(Vector3.Distance(icon.Node.Position, source.Position), 1, 200));

        game.Run(0.55f);
        Assert.Equal(0, grants);
        game.RunUntil(() => grants == 1, seconds: 0.35f);
        game.RunUntil(() => target.LocalScale.X > 1.1f, seconds: 0.2f);
        game.Run(1);
        Assert.All(Icons, icon => Assert.True(!icon.IsRunning && Vector3.Distance(icon.Node.Position, target.Position) < 1));
        Assert.Equal(Vector3.One, target.LocalScale);

        var nodes = World.NodeCount;
        Spawn(10);
        game.Run(2);
        Assert.Equal(nodes, World.NodeCount);
    }

    [Theory]
    [InlineData(Ending.Arrival)]
    [InlineData(Ending.NoIcons)]
    [InlineData(Ending.Unload)]
    [InlineData(Ending.SceneEnd)]
    [InlineData(Ending.SceneEndAfterFirstArrival)]
    [InlineData(Ending.Quit)]
    public void GoodsAreGrantedExactlyOnceAndBeforeTheLastSave(Ending ending)
    {
        Spawn(ending == Ending.NoIcons ? 0 : 10);
        game.Run(ending == Ending.Arrival ? 2 : 0.5f);
        if (ending == Ending.SceneEndAfterFirstArrival)
            game.RunUntil(() => grants > 0);

        if (ending == Ending.Unload)
            FloatingCloud.Unload();
        else if (ending == Ending.Quit)
            game.Restart();
        else if (ending is Ending.SceneEnd or Ending.SceneEndAfterFirstArrival)
            game.Reenter();
        Assert.Equal(1, grantsAtLastSave ?? grants);

        game.Step();
        Spawn(10);
        game.Run(2);
        Assert.Equal(2, grants);
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void AFaultInOneGrantCostsNoOtherCloudItsGoods()
    {
        game.ExpectsExceptions = true;
        FloatingCloud.SpawnCurrency("Gold", source, target, 3, "", () => throw new InvalidOperationException());
        Spawn(3);

        game.Reenter();

        Assert.Equal(1, grants);
    }

    [Fact]
    public void RepeatedAndUnknownKindsAreRefused()
    {
        FloatingCloud.RegisterCase(new FloatingCloudSettings("Gold", Look.Icons.Star, new Vector2(50)));
        FloatingCloud.SpawnCurrency(7, source, target, 3, "", () => grants++);

        Assert.Equal(["Cloud Gold already registered!", "Cloud with hash 7 isn't registered!"], game.Logged(LogLevel.Error));
        Assert.Equal((0, 0), (grants, Icons.Count));
    }

    void Spawn(int icons) => FloatingCloud.SpawnCurrency("Gold", source, target, icons, "", () => grants++);

    /// <summary>The save store writes for the last time when the focus is lost.</summary>
    sealed class FocusWatcher(Action lost) : Component
    {
        protected override void OnFocusChanged(bool hasFocus) => lost();
    }
}

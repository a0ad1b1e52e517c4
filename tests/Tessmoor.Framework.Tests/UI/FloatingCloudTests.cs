/*
 * Checks the clouds of icons that fly from a reward label to the coin counter, and above all that
 * the goods behind a cloud are granted once however it ends. The layout callback fills `source`
 * and `target`, and it runs again with each load of the scene, so later spawns use the new nodes.
 * Spawn starts a "Coins" cloud whose grant adds one coin, and Grants reads the total back from the
 * currency controller.
 */
using Tessmoor.Look;

namespace Tessmoor.Framework.Tests.UI;

public sealed class FloatingCloudTests : IDisposable
{
    readonly TestGame game;
    /// <summary>
    /// Null only until the layout callback runs inside the constructor.
    /// </summary>
    RectNode source = null!;
    RectNode target = null!;

    public FloatingCloudTests() => game = ServicesScene.Start(canvas =>
    {
        Stage.AddBackdrop();
        source = canvas.AddLabel("+20", TextStyles.Reward).Box;
        target = canvas.AddCoinCounter().At(Anchor.TopRight, -190, -110).Box;

        // A second kind beside "Coins", so that two different clouds can be in flight at once.
        var stars = new FloatingCloud.Data(new FloatingCloudSettings("Stars", Look.Icons.Star, new Vector2(80)));
        canvas.Add(new UIController { CurrencyCloud = new FloatingCloud { FloatingCloudCases = [stars] } }).SetUp();
    });

    public enum Ending { Arrival, NoIcons, Unload, SceneEnd, SceneEndAfterFirstArrival, Quit }

    /// <summary>Each grant is one coin, so a restart shows what reached the save file.</summary>
    static int Grants => CurrencyController.Get(CurrencyType.Coins) - CurrencyController.Currencies[0].DefaultAmount;

    static List<Image> Icons => World.FindAll<Image>().FindAll(image => image.Node.Name.StartsWith("FloatingCloud_"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void IconsBurstAndFlyToTheTargetEvenInAPauseAndAreUsedAgain()
    {
        Clock.Scale = 0;
        Spawn(10);
        game.Run(0.6f);
        game.SaveSpecimen("ui/coin-cloud");
        // Icons have left the source but are still near it: this is the burst, before the flight.
        Assert.All(Icons, icon => Assert.InRange(Vector3.Distance(icon.Node.Position, source.Position), 1, 200));

        game.Run(0.55f);
        // 1.15 s have passed and nothing has arrived; the first arrival must come by 1.5 s, and
        // the counter then swells for a moment.
        Assert.Equal(0, Grants);
        game.RunUntil(() => Grants == 1, seconds: 0.35f);
        game.RunUntil(() => target.LocalScale.X > 1.1f, seconds: 0.2f);
        game.Run(1);
        Assert.All(Icons, icon => Assert.True(!icon.IsRunning && Vector3.Distance(icon.Node.Position, target.Position) < 1));
        Assert.Equal(Vector3.One, target.LocalScale);

        // Counted after the first cloud has ended, so an unchanged number after the second one
        // means that its icons were taken from the pool.
        var nodes = World.NodeCount;
        Spawn(10);
        game.Run(2);
        Assert.Equal(nodes, World.NodeCount);
    }

    [Fact]
    public void ACloudSoundsOnceAsItAppearsAndHigherWithEachArrival()
    {
        var options = CurrencyController.Currencies[0].FloatingCloud;
        var pitches = new SortedSet<float>();

        Spawn(10);
        Assert.Single(Playing(options.AppearAudioClip));
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            // A sound is met again on many frames, but the set keeps each pitch once. Ten icons
            // give ten pitches, from 0.90 to 0.99 in steps of 0.01.
            pitches.UnionWith(Playing(options.CollectAudioClip).Select(sound => MathF.Round(sound.Pitch * 100)));
        }

        Assert.Equal([90, 91, 92, 93, 94, 95, 96, 97, 98, 99], pitches);

        static IEnumerable<SoundSource> Playing(SoundClip? clip) =>
            World.FindAll<SoundSource>().Where(sound => sound.IsPlaying && sound.Clip == clip);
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
        // 2 s let the whole cloud land, while at 0.5 s the icons are still on their way, so that
        // the ending under test has to settle the grant.
        game.Run(ending == Ending.Arrival ? 2 : 0.5f);
        // Here the grant has been made while other icons still fly, and the end of the scene must
        // not repeat it.
        if (ending == Ending.SceneEndAfterFirstArrival)
            game.RunUntil(() => Grants > 0);

        if (ending == Ending.Unload)
            FloatingCloud.Unload();
        else if (ending == Ending.Quit)
            game.Restart();
        else if (ending is Ending.SceneEnd or Ending.SceneEndAfterFirstArrival)
            game.Reenter();
        // Checked before another frame runs, so the ending itself must have granted. After a quit
        // the coin counts only if it was added before the save.
        Assert.Equal(1, Grants);

        game.Step();
        // A further cloud must still work after any of the endings.
        Spawn(10);
        game.Run(2);
        Assert.Equal(2, Grants);
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void AFaultInOneGrantCostsNoOtherCloudItsGoods()
    {
        game.ExpectsExceptions = true;
        FloatingCloud.SpawnCurrency("Stars", source, target, 3, "", () => throw new InvalidOperationException());
        Spawn(3);

        // Ending the scene settles both clouds, and the exception from "Stars" must not keep
        // "Coins" from its coin.
        game.Reenter();

        Assert.Equal(1, Grants);
    }

    [Fact]
    public void ACloudOfBrokenIconsTakesNoOtherAnimationWithItAndStillGrants()
    {
        // The template has no Image, so the spawn throws, yet its grant is still owed once Unload
        // has run.
        FloatingCloud.RegisterCase(new FloatingCloudSettings("Broken", Template.ForCanvas("No Image", _ => { })));
        Assert.Throws<InvalidOperationException>(() => FloatingCloud.SpawnCurrency("Broken", source, target, 3, "", Grant));
        // Animates the very node the cloud starts from. No frame runs before the check, so only
        // Unload could have stopped it.
        var unrelated = source.DOScale(2, 1);

        FloatingCloud.Unload();

        Assert.Equal((true, 1), (unrelated.IsActive, Grants));
    }

    [Fact]
    public void RepeatedAndUnknownKindsAreRefused()
    {
        FloatingCloud.RegisterCase(new FloatingCloudSettings("Coins", FloatingCloudLayout.Coin));
        // An unknown hash grants nothing, unlike a known cloud with zero icons, which still
        // grants.
        FloatingCloud.SpawnCurrency(7, source, target, 3, "", Grant);

        Assert.Equal(["Cloud Coins already registered!", "Cloud with hash 7 isn't registered!"], game.Logged(LogLevel.Error));
        Assert.Equal((0, 0), (Grants, Icons.Count));
    }

    void Spawn(int icons) => FloatingCloud.SpawnCurrency("Coins", source, target, icons, "", Grant);

    static void Grant() => CurrencyController.Add(CurrencyType.Coins, 1);
}

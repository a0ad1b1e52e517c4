/*
 * Follows particle effects from play to their return to the pool, and across a change of scene.
 * The controller is built with the scene and registers "Spark", a single burst, and "Stream",
 * which loops until it is cut. Particles live for 0.5 s, and the waits in the tests are sums of
 * that and of the delay or duration given. `ends` counts the callbacks set with SetOnDisabled.
 */
namespace Tessmoor.Framework.Tests.UI;

public sealed class ParticleTests : IDisposable
{
    static readonly Template burst = new("Burst", root => root.Add(new ParticleSystem(Dot) { Burst = 5, Lifetime = 0.5f }));
    static readonly Template stream = new("Stream", root =>
        root.Add(new ParticleSystem(Dot) { Rate = 30, Loops = true, Lifetime = 0.5f }));

    /// <summary>
    /// The same object is handed to the controller of each scene, so it must be playable again
    /// after a reload.
    /// </summary>
    readonly Particle spark = new("Spark", burst);
    readonly TestGame game;
    int ends;

    public ParticleTests() => game = ServicesScene.Start(_ =>
        new Node("Particles").Add(new ParticlesController { Particles = [spark, new Particle("Stream", stream)] }).Init());

    static Sprite Dot => Sprite.Load("particles/dot");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEffectWaitsOutItsDelayPlaysAndGoesBackToItsPool()
    {
        var system = spark.Play(0.5f).SetTarget(new Node("Tile"), Vector3.One).SetOnDisabled(() => ends++).ParticleSystem;

        // The delay is 0.5 s: nothing lives at 0.4 s, the burst does at 0.6 s, and by 1.3 s it has
        // died, as 0.5 + 0.5 = 1.
        game.Run(0.4f);
        Assert.False(system.HasLife);
        game.Run(0.2f);
        Assert.True(system.HasLife);
        game.Run(0.7f);

        Assert.Equal(1, ends);
        // The effect has let go of "Tile", so that node no longer owns a pooled copy.
        Assert.Null(system.Node.Parent);
        Assert.Same(system, ParticlesController.PlayParticle(StringHash.Of("Spark"))!.ParticleSystem);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ACutEffectRunsOutAndGoesBackToItsPool(bool isForced, int expectedEnds)
    {
        // Either the duration cuts the loop at 1 s, or ForceDisable does at 0.9 s, long before the
        // 60 s are up.
        var effect = ParticlesController.PlayParticle("Stream")!.SetDuration(isForced ? 60 : 1).SetOnDisabled(() => ends++);
        game.Run(0.9f);
        Assert.True(effect.ParticleSystem.IsEmitting);

        if (isForced)
            effect.ForceDisable();
        game.Run(0.25f);
        // At 1.15 s emission has stopped, but the last particles live on until 1.5 s at the
        // latest, or 1.4 s when forced.
        Assert.True(effect.ParticleSystem is { IsEmitting: false, HasLife: true });
        game.Run(0.7f);

        Assert.Same(effect.ParticleSystem, ParticlesController.PlayParticle("Stream")!.ParticleSystem);
        // ForceDisable runs the callback, while a duration that runs out does not.
        Assert.Equal(expectedEnds, ends);
    }

    [Fact]
    public void ASceneTakesItsEffectsWithItAndTheNextRegistersThemAgain()
    {
        var survivor = burst.Build();
        // Outlives the scene, so only its pending play can be ended by the change, not the node.
        survivor.KeepAcrossScenes();
        survivor.Require<ParticleSystem>().PlayCase(0.2f);
        spark.Play().SetOnDisabled(() => ends++);
        ParticlesController.RegisterParticle("Late", burst);

        game.Reenter();
        game.Run(0.4f);

        // Particles last 0.5 s, so a play that had survived the change would still show some after
        // 0.4 s.
        Assert.False(survivor.Require<ParticleSystem>().HasLife);
        Assert.False(ParticlesController.HasParticle("Late"));
        Assert.True(spark.Play().ParticleSystem.HasLife);
        // The end of a scene drops its effects without running their callbacks.
        Assert.Equal(0, ends);
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void AFaultInOneCallbackKeepsNoLaterEffectFromItsPool()
    {
        game.ExpectsExceptions = true;
        spark.Play().SetOnDisabled(() => throw new InvalidOperationException());
        game.Run(1);

        var later = spark.Play().ParticleSystem;
        game.Run(1);

        // An inactive node shows that the later effect was still put away after the exception.
        Assert.False(later.Node.IsActive);
    }

    [Fact]
    public void AnEffectThatWasDestroyedIsDroppedSilently()
    {
        // Destroyed from outside while it plays: no callback is due and nothing is logged.
        spark.Play().SetOnDisabled(() => ends++).ParticleSystem.Node.Destroy();

        game.Run(1);

        Assert.Equal(0, ends);
        Assert.Empty(game.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData("", true, "empty name!")]
    [InlineData("Other", false, "without linked prefab!")]
    [InlineData("Spark", true, "Spark already register!")]
    public void ABadRegistrationIsRefused(string name, bool hasTemplate, string error)
    {
        Assert.Equal(-1, ParticlesController.RegisterParticle(name, hasTemplate ? stream : null));
        Assert.EndsWith(error, game.Logged(LogLevel.Error)[^1]);

        // "Other" must stay unknown in all three rows, including the one that tried to register it
        // without a template.
        Assert.Null(ParticlesController.PlayParticle("Other"));
        Assert.EndsWith("Other is missing!", game.Logged(LogLevel.Error)[^1]);
    }
}

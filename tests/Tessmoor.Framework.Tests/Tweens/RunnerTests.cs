/*
 * Tests the runner that advances all tween cases: its time sources, its order, its lists and what
 * happens when cases are killed, throw or lose their target. Pass moves the tweens alone by a
 * given time, while Game.Step and Game.Run play whole frames with clock and scenes. Callbacks made
 * by Note write to the shared calls list, so one comparison checks both which callbacks ran and in
 * what order.
 */
namespace Tessmoor.Framework.Tests.Tweens;

public sealed class RunnerTests : TweenFixture
{
    readonly List<string> calls = [];

    [Fact]
    public void ADelayDropsItsRemainderAndTheLastStepEndsOnTheResult()
    {
        List<float> values = [];
        Tween.DoFloat(0, 8, 1, values.Add, delay: 0.5f);

        Pass(0.375f, 8);

        // The delay of 0.5 ends in the second pass at 0.75, and the spare 0.25 is not passed on.
        // Steps of 0.375 then give 3, 6 and an overshoot of 9, after which the exact result of 8
        // is written.
        Assert.Equal([3, 6, 9, 8], values);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void FrozenGameTimeHoldsScaledCasesEvenWhenCompleted(float scale, bool isPaused)
    {
        (Clock.Scale, Clock.IsPaused) = (scale, isPaused);
        // Complete does not call back at once: a scaled case waits for the next pass in which game
        // time moves.
        Tween.DelayedCall(1, Note("scaled"))!.Complete();
        Tween.DelayedCall(0.2f, Note("real"), unscaledTime: true);

        Game.Run(0.3f);
        Assert.Equal(["real"], calls);

        (Clock.Scale, Clock.IsPaused) = (1, false);
        Game.Step();
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void TheListsRunInTheOrderOfTheFrameEachWithItsOwnTime()
    {
        Clock.Scale = 2;
        // The cases are added in reverse of the order in which a frame runs them, so the result
        // cannot come from the order of adding.
        foreach (var method in new[] { UpdateMethod.LateUpdate, UpdateMethod.Update, UpdateMethod.FixedUpdate })
        {
            Tween.DoFloat(0, 1000, 1, value => calls.Add($"{method} {value:0}"), tweenType: method);
            Tween.DoFloat(0, 1000, 1, value => calls.Add($"real {value:0}"), unscaledTime: true, tweenType: method);
        }

        // At double speed 15 ms of real time are 30 ms of game time. One fixed step of 20 ms fits
        // in, which is 10 ms real.
        Game.Step(frameTime: 0.015f);

        Assert.Equal(["FixedUpdate 20", "real 10", "Update 30", "real 15", "LateUpdate 30", "real 15"], calls);
    }

    [Fact]
    public void OnSlowFramesOnlyGameTimeIsHeldBackAndRealTimeKeepsPaceWithTheWall()
    {
        var (real, game) = (0f, 0f);
        Tween.DoFloat(0, 1, 1, value => real = value, unscaledTime: true);
        Tween.DoFloat(0, 1, 1, value => game = value);

        Game.Step(2, frameTime: 0.25f);

        Assert.Equal(0.5f, real, 0.001f);
        // Each frame adds at most 0.1 seconds of game time, so two frames of 0.25 give 0.2, while
        // real time gets the full 0.5.
        Assert.Equal(0.2f, game, 0.001f);
    }

    [Fact]
    public void ACallbackMayKillAndStartCasesWithinThePass()
    {
        TweenCase? victim = null;
        Tween.DelayedCall(0.1f, () =>
        {
            // The victim is due in this same pass but stands later in the list, so killing it here
            // must still keep it from being called. The call started with offset 0 is reached
            // before the pass ends.
            victim.KillActive();
            Tween.NextFrame(Note("started"), 0);
        });
        victim = Tween.DelayedCall(0.1f, Note("victim"));

        Pass(0.1f);

        Assert.Equal(["started"], calls);
        Assert.Equal(0, FrameList.TweensCount);
    }

    [Fact]
    public void RemovalsKeepTheOrderAndWholeListOperationsReachPastTheHoles()
    {
        var cases = Enumerable.Range(0, 8).Select(_ => Node.DOScale(2, 1)).ToList();
        // The second Kill, and the one below on a case that was never started, must not take
        // another case out of the list.
        cases[2].Kill().Kill();
        cases[5].Kill();
        new SystemTweenCases.Default().Kill();
        Pass(0.25f);

        Tween.PauseAll();
        Pass(0.25f);
        // Removed cases get -1 and the rest close up in their old order, so the last case moves
        // from 7 to 5. It must still be paused, resumed and removed with the others.
        Assert.Equal([0, 1, -1, 2, 3, -1, 4, 5], cases.Select(tween => tween.ActiveID));
        Assert.Equal(0.25f, cases[7].State);

        Tween.ResumeAll();
        Pass(0.25f);
        Assert.Equal(0.5f, cases[7].State);

        Tween.RemoveAll();
        Pass(0.25f);
        Assert.All(FrameList.Tweens, Assert.Null);
    }

    [Fact]
    public void AFullListGrowsAndWarns()
    {
        // With a capacity of 0 the first case makes the list grow to 50, and the 51st to 100.
        var list = new TweensHolder(UpdateMethod.LateUpdate, 0);
        for (var i = 0; i < 51; i++)
            list.AddTween(new SystemTweenCases.Default());

        Assert.Equal(
            new[] { 50, 100 }.Select(size => "[Tween]: The amount of the tweens (update) was adjusted. "
                + $"Current size - {size}. Change the default amount to prevent performance leak!"),
            Game.Logged(LogLevel.Warning));
    }

    [Fact]
    public void ASceneLoadSilentlyDropsOnlyTheCasesWhoseTargetsWent()
    {
        var doomed = Node.DOScale(2, 0.5f).OnComplete(Note("doomed"));
        Tween.DelayedCall(0.5f, Note("survivor"));
        // The load is held so that both cases are already running when the scene changes. Doomed
        // is tied to a node of the old scene and ends without its callback; survivor has no target
        // and runs on.
        var load = Scenes.LoadHeld(1);
        load.OnCompleted(Note("loaded"));

        Game.Step(3);
        Assert.Empty(calls);
        load.AllowsActivation = true;
        Game.Run(1);

        Assert.Equal(["loaded", "survivor"], calls);
        Assert.False(doomed.IsActive);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedOnceAndStopsNothingElse()
    {
        Game.ExpectsExceptions = true;
        Tween.DelayedCall(0.1f, Throw)!.OnComplete(Note("sibling"));
        // The condition would be asked again in each pass; the total of four errors shows that the
        // wait ends with its first exception.
        Tween.DoWaitForCondition(_ => Throw());
        Tween.NextFrame(Throw);
        Node.DOMoveX(4, 0.2f).OnTimeReached(0.5f, Throw).OnComplete(Note("moved"));

        Game.Run(1);

        Assert.Equal(["sibling", "moved"], calls);
        Assert.Equal(4, Game.Logged(LogLevel.Error).Length);
        Assert.Equal(0, FrameList.TweensCount);

        static void Throw() => throw new InvalidOperationException();
    }

    [Fact]
    public void APassOver300TweensAllocatesNothingEvenAsTheyComplete()
    {
        var completed = 0;
        for (var i = 0; i < 300; i++)
        {
            var view = new Node("Mover").Add(new SpriteView());
            var time = 0.05f + i * 0.01f;
            var tween = (i % 4) switch
            {
                0 => view.DOMove(Vector3.One, time),
                1 => view.DOFade(0, time),
                2 => view.DORotate(Vector3.One, time),
                _ => view.DOPushScale(2, 1, time / 2, time / 2),
            };
            // Callbacks add up and do not replace each other, hence 600 calls for 300 cases.
            tween.SetEasing((Ease.Type)(i % 31)).OnComplete(() => completed++).OnComplete(() => completed++);
        }

        // The first 0.4 seconds run each kind of tween and complete the shortest ones, which keeps
        // one-time allocations out of the count. The next 4 seconds outlast the longest case of
        // 3.04.
        Pass(0.02f, 20);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(0.02f, 200);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(600, completed);
    }

    [Fact]
    public void TheCallsWithoutATargetComeInTheirOwnPass()
    {
        // A delay of 0 calls back inside DelayedCall and returns null, as there is no case left to
        // hand out.
        Assert.Null(Tween.DelayedCall(0, Note("at once")));
        Tween.NextFrame(Note("offset 1"));
        Tween.NextFrame(Note("offset 0"), 0);
        Tween.DoWaitForCondition(wait =>
        {
            // The wait was added after the offset 1 call, so it sees that call in the same pass 2
            // and completes there.
            if (calls.Contains("offset 1"))
                wait.Complete();
        }).OnComplete(Note("condition"));
        // Passes of 0.3 reach 0.6 in the second, which reports the half, and 1.2 in the fourth. A
        // mark at 1 is not reported, only the completion is.
        Tween.DelayedCall(1, Note("done"))!.OnTimeReached(0.5f, Note("half")).OnTimeReached(1, Note("never"));

        for (var pass = 1; pass <= 4; pass++)
        {
            calls.Add($"{pass}");
            Pass(0.3f);
        }

        Assert.Equal(["at once", "1", "offset 0", "2", "offset 1", "condition", "half", "3", "4", "done"], calls);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("complete", 1)]
    [InlineData("kill", 0)]
    public void ACollectionReportsOnceUnlessAMemberWasKilled(string interference, int reports)
    {
        var collection = Tween.BeginTweenCaseCollection();
        var first = Node.DOMoveX(1, 0.5f);
        Node.DOMoveY(1, 1);
        Tween.EndTweenCaseCollection();
        // This case starts after the collection has been closed, so its 100 seconds do not hold up
        // the report.
        Node.DOMoveZ(1, 100);
        collection.OnComplete(() => calls.Add($"{Node.Position.X}"));

        if (interference == "complete")
            collection.Complete();
        if (interference == "kill")
            first.Kill();
        Pass(0.25f, 6);

        Assert.Equal(Enumerable.Repeat("1", reports), calls);
        // After a killed member the collection never completes and is still active, so KillActive
        // finds something to kill.
        Assert.Equal(reports == 0, collection.KillActive());
    }

    [Fact]
    public void DestroyingTheRunnerEndsCasesAndRoutinesAndOldHandlesHarmNoNewCase()
    {
        var old = Tween.DelayedCall(1, Note("old"));
        var routine = Tween.InvokeRoutine([Wait.Seconds(5)])!;

        Tween.DestroyObject();
        Tween.DelayedCall(1, Note("new"));
        // The new case may stand at the place the old one had, so a handle from before the
        // destruction must not remove whatever is there now.
        old.KillActive();
        Pass(0.5f, 2);

        Assert.Equal(["new"], calls);
        Assert.False(routine.IsRunning);
    }

    SimpleCallback Note(string call) => () => calls.Add(call);
}

/*
 * Checks when components get their callbacks, how scenes load and fail, and how the clock runs, by
 * stepping a test game by hand. Probe and Counter append a text for each callback to the shared
 * list, and Calls() joins that list and empties it. Each assertion on Calls() therefore covers
 * what came since the last one, and a bare Calls() throws away what the set-up recorded. Expected
 * texts fix the order of callbacks as well as their number.
 */
namespace Tessmoor.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test begins with an empty list.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_wired_whole_and_then_called_in_execution_order()
    {
        using var game = TestGame.StartScene();
        var childrenSeen = 0;
        var template = new Template("Thing", root =>
        {
            // Added before the two children, yet expected to count 2 of them: creation callbacks
            // have to wait until the layout has run to its end.
            root.Add(new Probe("late", calls) { WhenCreated = () => childrenSeen = root.Children.Count });
            // Order -1 puts this probe ahead of "late", which was added first and has order 0.
            root.AddChild("Early").Add(new Probe("early", calls, order: -1));
            root.AddChild("Off").Hidden().Add(new Probe("off", calls));
        });

        // Peeking must find the probe without waking it, so the list is still empty until Build.
        Assert.NotNull(template.Peek<Probe>());
        Assert.Empty(calls);
        template.Build();
        game.Step();

        Assert.Equal(2, childrenSeen);
        // Create and enable come as a pair for each component, while start and update each go
        // through both components in turn. "off" is missing because its node is hidden.
        Assert.Equal("early create, early enable, late create, late enable, early start, late start, early update, late update",
            Calls());
    }

    [Fact]
    public void A_component_switched_off_and_on_again_gets_each_callback_once_a_frame()
    {
        using var game = TestGame.StartScene();
        var counter = new Node("Switched").Add(new Counter(calls));
        game.Step();
        calls.Clear();

        // The tuple assigns from left to right, so Enabled goes false and then true inside one
        // update. The frame must still give one "update, late update".
        counter.WhenUpdated = () => (counter.Enabled, counter.Enabled) = (false, true);
        game.Step();
        // Switched off during its own update, the counter gets no late update in this frame, which
        // leaves the lone "update" in the middle of the expected text.
        counter.WhenUpdated = () => counter.Enabled = false;
        game.Step();
        counter.WhenUpdated = null;
        counter.Enabled = true;
        game.Step();

        Assert.Equal("update, late update, update, update, late update", Calls());
    }

    [Fact]
    public void Nothing_destroyed_is_kept_by_a_callback_that_seldom_comes()
    {
        using var game = TestGame.Start([new("Empty", () => { })]);
        // The node and probe stay locals of this function, so the test's own frame holds no strong
        // reference to them when the collector runs. The shared list keeps only strings.
        WeakReference Leave(Action<Node> destroy)
        {
            var node = new Node("Passing");
            var probe = node.Add(new Probe("passing", calls));
            game.Step();
            destroy(node);
            game.Step(2);
            return new WeakReference(probe);
        }

        // Two ways to go: destroyed directly, or unloaded with its scene. Probe overrides OnQuit
        // and OnFocusChanged, which do not come here, so a list of receivers that kept it would
        // show as a live reference.
        var destroyed = Leave(node => node.Destroy());
        var unloaded = Leave(_ => Scenes.Load("Empty"));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(destroyed.IsAlive || unloaded.IsAlive);
    }

    [Fact]
    public void A_loop_under_a_canvas_that_is_not_drawn_waits_where_it_is()
    {
        using var game = TestGame.StartScene();
        var canvas = new RectNode("Page").AsScreenCanvas();
        var spinner = canvas.AddRect("Rays");
        spinner.Add(new Motion(2) { Loops = true, NeverRests = true }).Track(Curve.Linear(0, 0, 1, 360), angle => spinner.LocalAngle = angle);
        // Gives the change of angle over ten frames, each one stepped and then captured, so that
        // drawing takes part as well.
        float Turn()
        {
            var before = spinner.LocalAngle;
            for (var frame = 0; frame < 10; frame++)
            {
                game.Step();
                game.Capture();
            }

            return spinner.LocalAngle - before;
        }

        Assert.NotEqual(0, Turn());
        canvas.Require<Canvas>().Enabled = false;
        // The first turn after each switch is thrown away, so the next one measures only the
        // settled state.
        Turn();
        Assert.Equal(0, Turn());
        canvas.Require<Canvas>().Enabled = true;
        Turn();
        Assert.NotEqual(0, Turn());
    }

    [Fact]
    public void A_layout_that_fails_leaves_nothing_behind_and_gets_no_callbacks()
    {
        // The probe is added before the missing sprite throws, so there is a half-built tree to
        // clear away and a component that could wrongly get callbacks.
        void Fail(Node root)
        {
            root.Add(new Probe("half", calls));
            root.AddSprite("no/such");
        }

        // Starting in an empty scene lets the node count be compared with 0 after each failure.
        using var game = TestGame.Start([new("Empty", () => { }), new("Broken", () => Fail(new Node("Root")))]);
        Assert.Throws<ContentException>(() => new Template("Broken", Fail).Build());
        Assert.Equal(0, World.NodeCount);

        // Load itself only asks for the scene; the layout runs, and its exception comes out, in
        // the next step.
        Scenes.Load("Broken");
        Assert.Throws<ContentException>(() => game.Step());
        Assert.Equal((0, ""), (World.NodeCount, Calls()));
    }

    [Fact]
    public void A_parent_switches_its_children_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var game = TestGame.StartScene();
        // Measured first, because the scene may hold nodes of its own.
        var nodesBefore = World.NodeCount;
        var parent = new Node("Parent");
        var probe = parent.AddChild("Child").Add(new Probe("a", calls));
        game.Step();
        Calls();

        parent.SetActive(false);
        game.Step();
        parent.SetActive(true);
        // Destroy only marks the node, so the probe still exists on the next line and gets one
        // more update. The frame then ends with disable and destroy, and the second step adds
        // nothing.
        parent.Destroy();
        Assert.True(probe.Exists());
        game.Step(2);

        Assert.Equal("a disable, a enable, a update, a disable, a destroy", Calls());
        Assert.False(probe.Exists() || probe.Node.Exists());
        Assert.Equal(nodesBefore, World.NodeCount);
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var game = TestGame.StartScene();
        var node = new Node("Node");
        node.Add(new Probe("bad", calls) { WhenUpdated = () => throw new InvalidOperationException("Oops") });
        // Added after the failing probe, so its update shows that the frame went on past the
        // exception. Step throws only once the frame is done.
        node.Add(new Probe("good", calls));

        Assert.Throws<AggregateException>(() => game.Step());

        Assert.Contains("good update", calls);
        // "Oops" does not contain the name Probe, so finding it in the single error entry shows
        // that more than the message was logged.
        Assert.Contains(nameof(Probe), Assert.Single(game.Logged(LogLevel.Error)));
    }

    [Fact]
    public void A_held_load_waits_and_only_marked_nodes_live_through_it()
    {
        Node kept = null!, lost = null!;
        // The first scene is built during Start, so both nodes are set before the next line uses
        // them.
        using var game = TestGame.Start([new("First", () => (kept, lost) = (new Node("Kept"), new Node("Lost"))),
            new("Second", () => { })]);
        kept.KeepAcrossScenes();

        // Scenes are numbered from 0, so 1 is "Second". Five steps bring the load to ReadyProgress
        // and no further, until activation is allowed.
        var load = Scenes.LoadHeld(1);
        game.Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, "First"), (load.Progress, Scenes.ActiveName));

        load.AllowsActivation = true;
        game.Step();
        Assert.Equal((true, "Second", true, false), (load.IsDone, Scenes.ActiveName, kept.IsAlive, lost.IsAlive));
    }

    [Fact]
    public void The_end_of_the_run_is_announced_then_counts_as_a_loss_of_focus()
    {
        // Held without using, because disposing the game is the step under test.
        var game = TestGame.StartScene(() => new Node("Node").Add(new Probe("a", calls)));
        Calls();

        game.Dispose();

        Assert.Equal("a quit, a blur, a disable, a destroy", Calls());
    }

    [Fact]
    public void Game_time_follows_the_scale_and_a_long_frame_does_not_jump_it()
    {
        using var game = TestGame.StartScene();
        // This probe writes to a list of its own, so only the routine's text can reach Calls().
        var owner = new Node("Owner").Add(new Probe("a", []));
        owner.StartRoutine(After(Wait.Seconds(0.5f), "game"));

        // The frame adds its 60 seconds to real time, but too little game time to end a wait of
        // half a second. The second at scale 0 then makes 61 real seconds and adds no game time.
        game.Step(frameTime: 60);
        Clock.Scale = 0;
        game.Run(1);
        Assert.Equal(("", 61f), (Calls(), MathF.Round(Clock.RealTime)));

        Clock.Scale = 2;
        // A quarter of a second at scale 2 is the half second that the routine waits for.
        game.Run(0.25f);
        Assert.Equal("game", Calls());
    }

    [Fact]
    public void Away_only_the_wall_clock_goes_on_and_the_first_step_back_counts_as_one_frame()
    {
        using var game = TestGame.StartScene(() => new Node("Node").Add(new Probe("a", calls)));
        game.Step();
        Calls();
        var (time, realTime, frame, now) = (Clock.Time, Clock.RealTime, Clock.Frame, Clock.Now);

        // A host that goes on stepping while the window is minimised, ten minutes in all.
        game.SetAway(true);
        // Ten frames of 60 seconds make the ten minutes, which only Clock.Now may show.
        game.Step(frames: 10, frameTime: 60);
        Assert.Equal(("", time, realTime, frame), (Calls(), Clock.Time, Clock.RealTime, Clock.Frame));
        Assert.Equal(now.AddMinutes(10), Clock.Now);

        // Its first measure after the return spans the whole time away.
        game.SetAway(false);
        // The measured 600 seconds count as one ordinary frame, in real time too.
        game.Step(frameTime: 600);
        Assert.Equal(("a update", TestGame.FrameTime, TestGame.FrameTime), (Calls(), Clock.RealDelta, Clock.Delta));
        Assert.Equal(time + TestGame.FrameTime, Clock.Time, 0.0001f);

        // A step of 0.05 seconds counts in full again, so the replacement held for the first step
        // back only.
        game.Step(frameTime: 0.05f);
        Assert.Equal(0.05f, Clock.RealDelta);
    }

    [Fact]
    public void Routines_end_with_deactivation_and_delayed_calls_with_destruction()
    {
        using var game = TestGame.StartScene();
        var (hidden, destroyed) = (new Node("Hidden").Add(new Probe("a", [])), new Node("Destroyed").Add(new Probe("b", [])));
        hidden.StartRoutine(After(Wait.Seconds(0.1f), "routine"));
        hidden.CallAfter(0.1f, () => calls.Add("hidden call"));
        destroyed.CallAfter(0.1f, () => calls.Add("destroyed call"));

        // Deactivation ends the routine but leaves the delayed call, while destruction drops the
        // delayed call too. Of three waits of 0.1 seconds, one gets to write.
        hidden.Node.SetActive(false);
        destroyed.Node.Destroy();
        game.Run(1);

        Assert.Equal("hidden call", Calls());
    }

    /// <summary>
    /// An iterator, so nothing runs until the routine is advanced, and the text is added only once
    /// the wait is over.
    /// </summary>
    IEnumerable<Wait> After(Wait wait, string call)
    {
        yield return wait;
        calls.Add(call);
    }

    /// <summary>
    /// Empties the list as it reads it, so a second call straight after gives an empty text.
    /// </summary>
    string Calls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    /// <summary>Answers two of the callbacks sent to all, and none of the others.</summary>
    sealed class Counter(List<string> calls) : Component
    {
        /// <summary>
        /// Can be set at any time, so a test can change it between frames. It runs inside Update,
        /// before that frame's late update.
        /// </summary>
        public Action? WhenUpdated { get; set; }

        protected override void Update()
        {
            calls.Add("update");
            WhenUpdated?.Invoke();
        }

        protected override void LateUpdate() => calls.Add("late update");
    }
}

namespace Tessmoor.Puzzles;

/// <summary>A hot room, a wilting cat and a broken air conditioner. This file has the room; the others have the steps.</summary>
sealed partial class RepairLayout
{
    const string Art = "puzzles/repair/";

    /// <summary>How long the unit runs before the puzzle counts as complete.</summary>
    const float RunSeconds = 0.8f;

    /// <summary>Below the screen, from where things slide onto the table.</summary>
    const float Offstage = -13;

    static readonly Vector2 cavity = new(0, 4.14f);
    static readonly Vector2 front = new(0, 4.24f);

    readonly Node root;
    readonly List<Node> activities = [];
    readonly List<Func<CueMove?>> cues = [];
    readonly ACRepairing controller;
    readonly SpriteView cat;

    RepairLayout(Node root)
    {
        this.root = root;
        controller = root.Add(new ACRepairing { Activities = activities });
        root.AddSprite(Art + "unit", 0, 3.9f, order: 2, Stage.Board);
        cat = root.AddSprite(Art + "cat-hot", -2.7f, -3.1f, layer: Stage.Board);
        cat.Node.Pulse(1, 1.035f, 0.8f, breath => cat.Node.LocalScale = new Vector3(1, breath, 1));
    }

    public static void Build(Node root) => new RepairLayout(root).AddSteps();

    void AddSteps()
    {
        var dirt = root.AddScratch(Art + "dirt", cavity.X, cavity.Y, order: 3, Stage.Board);
        var suds = root.AddScratch(Art + "suds", cavity.X, cavity.Y, order: 4, Stage.Board);
        suds.EraseAll();

        AddOpening();
        AddLitter();
        AddBugs();
        AddSpraying(suds);
        AddWiping(suds);
        AddRinsing(dirt);
        AddAssembly();
        AddWiring();
        AddSwitchingOn();
        root.AddCue(() => cues.ElementAtOrDefault(controller.CurrentActivity)?.Invoke());
    }

    Node AddStep(string name)
    {
        var step = root.AddChild(name);
        step.SetActive(activities.Count == 0);
        activities.Add(step);
        return step;
    }

    /// <summary>Gives the step that was added last its cue, and what happens as it begins and as it ends.</summary>
    void Direct(Func<CueMove?> cue, Action? begin = null, Action? end = null)
    {
        var index = cues.Count;
        cues.Add(cue);
        controller.Advanced += current => (current == index ? begin : current == index + 1 ? end : null)?.Invoke();
    }

    /// <summary>
    /// Brings something onto the table. It cannot be grabbed on the way, or it might stay under the banner, nor tapped
    /// while most of it is still out of sight.
    /// </summary>
    static void SlideIn(Node node)
    {
        var place = node.LocalPosition.Flat();
        var grip = node.Get<Grip>();
        var tapBox = grip is null && node.Get<TapPiece>() is not null ? node.Get<Collider>() : null;
        grip?.Enabled = false;
        tapBox?.Enabled = false;
        node.Placed(place.X, Offstage).MoveTo(place, 0.5f).Paced(Pace.BackOut).Then(() =>
        {
            grip?.Enabled = true;
            tapBox?.Enabled = true;
        });
    }

    /// <summary>Leaves a likeness of something that has just been hidden with its step, and slides that off the table.</summary>
    void SeeOff(SpriteView view)
    {
        var place = view.Node.Position;
        var likeness = root.AddChild("Likeness").Placed(place.X, place.Y);
        likeness.Add(new SpriteView(view.Sprite));
        likeness.MoveTo(new Vector2(place.X, Offstage), 0.35f).Paced(Pace.SpeedUp).Then(likeness.Destroy);
    }
}

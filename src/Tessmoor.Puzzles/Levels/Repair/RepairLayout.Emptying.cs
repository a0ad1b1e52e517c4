/*
 * Builds the first three steps of the repair puzzle: taking off the cover, binning the litter and
 * swatting the bugs. Each method makes a step with AddStep and then calls Direct, which finds the
 * step's index by counting cues, so the two must be called in pairs and in the order of play. In
 * the last step SmasherCockroch, on the swatter's head, decides when the net can be tapped.
 */
namespace Tessmoor.Puzzles;

// The cover comes off, and out go the litter and the bugs.
sealed partial class RepairLayout
{
    static readonly (string Name, Pose Lying)[] litter =
    [
        ("banana-peel", new(-3, 5.1f, 15)), ("paper-plane", new(-0.1f, 5.3f, -5)), ("sock", new(2.9f, 5.1f, -20)),
        ("tin", new(-2.7f, 2.9f, 65)), ("apple-core", new(0.1f, 3.1f, -15)), ("fish-bone", new(2.8f, 2.8f, 10)),
    ];

    void AddOpening()
    {
        var cover = AddStep("Open").AddSprite(Art + "cover-grimy", front.X, front.Y, order: 8)
            .AsTappable(new ItemRemoveClicked { FinalPosition = new Vector2(12, 0), NetActivity = true });
        // The keys run from 0.7 to 1 of a 1.8-second loop, so the cover rests for 1.26 seconds and
        // shakes for the last 0.54.
        var rattle = cover.Node.Add(new Motion(1.8f) { Loops = true }).Track(
            Curve.Through((0.7f, 0), (0.76f, 1.2f), (0.82f, -1.2f), (0.88f, 0.8f), (0.94f, -0.5f), (1, 0)),
            angle => cover.Node.LocalAngle = angle);
        cover.Tapped += () =>
        {
            // The rattle and the turn both set the cover's angle, so the loop has to stop before
            // TurnTo begins.
            rattle.Stop();
            cover.Node.TurnTo(-35, ItemRemoveClicked.JumpSeconds);
            PuzzleSounds.Play("lid-open");
        };
        Direct(() => CueMove.TapFirst(cover));
    }

    void AddLitter()
    {
        var step = AddStep("Litter");
        var bin = step.AddSprite(Art + "bin-front", 1.6f, -6.3f, order: 3).Node;
        bin.AddSprite(Art + "bin-back", 0, 2, order: 1);

        // The litter is outside its step, to be seen as soon as the cover moves.
        var items = litter.Select((item, i) => root.AddSprite(Art + item.Name, order: 2)
            .AsTappable(new ItemRemoveClicked { FinalPosition = new Vector2(0.65f + 0.38f * i, -4.55f + 0.2f * (i % 2)) }))
            .ToList();
        foreach (var (item, place) in items.Zip(litter))
        {
            // Off until this step begins, as the litter already lies there while the cover is
            // still to be tapped.
            place.Lying.ApplyTo(item.Node).Require<Collider>().Enabled = false;
            item.Tapped += () => item.Node.ScaleTo(0.7f, ItemRemoveClicked.JumpSeconds).Then(() => Land(item));
        }

        Direct(() => CueMove.TapFirst(items), begin: () =>
        {
            bin.PopIn();
            items.ForEach(item => item.Node.Require<Collider>().Enabled = true);
        });

        void Land(ItemRemoveClicked item)
        {
            item.Node.StopMoving();
            item.Node.SetParent(bin, keepWorld: false);
            // FinalPosition is measured from the root, so the bin's place is taken off. The fourth
            // item has (1.79, -4.35), which less (1.6, -6.3) leaves (0.19, 1.95).
            item.Node.LocalPosition = item.FinalPosition.AtDepth() - bin.LocalPosition;
            bin.Bounce(0.08f);
            // Counted after the change of parent, so this item is included and the second argument
            // of Play climbs from 0.97 to 1.32. Items still in the air do not count, so the bin
            // waits for the last to land before it carries them off.
            var binned = items.Count(other => other.Node.Parent == bin);
            PuzzleSounds.Play("pop", 0.9f + 0.07f * binned);
            if (binned == items.Count)
                bin.MoveTo(new Vector2(9, -6.3f), 0.35f).After(0.4f).Paced(Pace.SpeedUp).Then(controller.OnActivityDone);
        }
    }

    void AddBugs()
    {
        var step = AddStep("Bugs");
        var net = step.AddSprite(Art + "net", -1.4f, -6.4f, order: 1)
            .AsTappable(new ItemRemoveClicked { FinalPosition = new Vector2(-10, -3), NetActivity = true });
        net.Node.AddSprite(Art + "net-mesh", order: 3);
        var netCollider = net.Node.Require<Collider>();
        // SmasherCockroch turns this on two seconds after the second bug is hit, so the net cannot
        // be taken away before that.
        netCollider.Enabled = false;
        Beacon.AddTo(net.Node, new Vector2(6.5f, 5.5f), () => net.IsOnOffer).Placed(-1.1f, 0);
        Collider[] bugs =
        [
            AddBug(net.Node, new Vector2(-1.25f, -0.6f), laneY: 5.2f, reach: 2.9f, seconds: 5),
            AddBug(net.Node, new Vector2(-1, 0.3f), laneY: 2.9f, reach: -2.9f, seconds: 4),
        ];
        var swatter = AddSwatter(step, bugs, netCollider);

        Direct(
            () => bugs.FirstOrDefault(bug => bug.IsRunning) is { } bug
                ? CueMove.Drag(swatter, bug.Node)
                : CueMove.TapFirst(net),
            begin: () =>
            {
                SlideIn(swatter);
                foreach (var view in net.Node.GetInTree<SpriteView>().ToList())
                {
                    view.Alpha = 0;
                    view.FadeTo(1, 0.4f);
                }
            },
            end: () => SeeOff(swatter.Require<SpriteView>()));
    }

    /// <summary>Adds a bug that runs to and fro. It hangs from the net so that its fall ends at a place in the bag.</summary>
    static Collider AddBug(Node net, Vector2 inBag, float laneY, float reach, float seconds)
    {
        // SmasherCockroch moves a bug to (0, -15) from this anchor, so the anchor sits 15 above
        // the place in the bag: 14.4 for a Y of -0.6.
        var anchor = net.AddChild("Bug").Placed(inBag.X, inBag.Y + 15);
        var middle = new Vector2(cavity.X, laneY) - anchor.Position.Flat();
        var bug = anchor.AddSprite(Art + "bug-1", order: 2);
        Sprite[] legs = [bug.Sprite!, Sprite.Load(Art + "bug-2")];
        // A loop runs from -reach to reach and back. A negative reach starts on the right, so its
        // angles are mirrored and 0 becomes 180. The last track counts ten frames a second, 50 in
        // a 5-second loop, and even and odd frames alternate the legs.
        bug.Node.Add(new Motion(seconds) { Loops = true, NeverRests = true })
            .Track(Curve.Through((0, -reach), (0.5f, reach), (1, -reach)), x => bug.Node.Placed(middle.X + x, middle.Y))
            .Track(Curve.Through((0, 90), (0.06f, 0), (0.44f, 0), (0.56f, 180), (0.94f, 180), (1, 90)),
                angle => bug.Node.LocalAngle = reach > 0 ? angle : 180 - angle)
            .Track(Curve.Linear(0, 0, 1, 10 * seconds), frame => bug.Sprite = legs[(int)frame % legs.Length]);
        return bug.WithCollider(new Vector2(1.3f, 0.8f));
    }

    static Node AddSwatter(Node step, Collider[] bugs, Collider netCollider)
    {
        var swatter = step.AddSprite(Art + "swatter", 3.4f, -6, order: 4).AsDraggable(new SimpleSelectDragItem { FindTakers = () => bugs });
        var head = swatter.Node.AddTarget("Head", 0, 1.3f, 1.3f, 1.3f).Node;
        var stars = head.Add(new ParticleSystem(Sprite.Load("particles/star"))
        {
            Layer = SortingLayer.Effects,
            Burst = 10,
            Lifetime = 0.5f,
            Speed = (5, 9),
            Drag = 4,
            Width = (0.4f, 0.7f),
            Tints = [Color.FromRgb(0xFFD12E), Color.White],
        });
        // TrySmash requires this on the head's own node and restarts it at each hit. The turn back
        // to 0 leaves the swatter upright for the next one.
        head.Add(new AuthoredAnimation()).With(() =>
        {
            PuzzleSounds.Play("squish");
            stars.Play();
            swatter.Node.Bounce(-0.2f, 0.2f);
            swatter.Node.TurnTo(22, 0.07f).Then(() => swatter.Node.TurnTo(0, 0.2f));
        });
        // Just these two bugs are tested for a hit, so a third in the array would never be
        // flattened.
        head.Add(new SmasherCockroch
        {
            CockRoch1 = bugs[0],
            CockRoch2 = bugs[1],
            SmashSprite = Sprite.Load(Art + "bug-dazed"),
            NetCollider = netCollider,
        });
        return swatter.Node;
    }
}

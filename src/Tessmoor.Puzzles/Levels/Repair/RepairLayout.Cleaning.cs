/*
 * Builds three cleaning steps: the can puts suds on, the sponge wipes off foam, and the sprayer
 * rinses the dirt away. Each step gives Direct a hint and what to do as it begins or ends. The can
 * and the sprayer come from AddSprayTool and work on a ScratchSurface through a brush set ahead of
 * the tool, while the sponge comes straight from AddTool and has blobs of foam to touch instead.
 */
namespace Tessmoor.Puzzles;

// Foam is sprayed on and wiped off, and the dirt is rinsed away.
sealed partial class RepairLayout
{
    /// <summary>With this share left a tool finishes the job itself, so that nobody hunts for specks.</summary>
    const float LastSpecks = 0.1f;

    static readonly Vector2 toolRest = new(0.6f, -6.1f);

    /// <summary>Where a spray lands. It is nearly above the tool, which could otherwise not reach the unit's right end.</summary>
    static readonly Vector2 jetEnd = new(-0.8f, 2.6f);

    static readonly Vector2[] blobs = [new(-2.9f, 5), new(-1, 3.1f), new(1, 5.1f), new(2.9f, 3.2f)];

    void AddSpraying(ScratchSurface suds)
    {
        var can = AddSprayTool(AddStep("Spray"), "foam-can", suds, RubMode.Restore, new Vector2(-0.3f, 1.5f), "particles/puff");
        can.Node.Add(new ToolSound("spray"));
        Direct(() => RubCue(can), end: () => SeeOff(can.View));
    }

    void AddWiping(ScratchSurface suds)
    {
        var step = AddStep("Wipe");
        var foams = blobs.Select(place => AddFoam(step, place)).ToList();
        var sponge = AddTool(step, "sponge", Emitters.Suds());
        sponge.Node.Add(new ToolSound("scrub"));
        Direct(
            () => foams.Find(foam => foam.IsRunning) is { } foam ? CueMove.Rub(sponge.Node, foam.Node.Position.Flat()) : null,
            begin: () =>
            {
                // The painted suds fade out while separate blobs, which the sponge can wipe one by
                // one, pop up 0.1 s apart.
                suds.FadeTo(0, 0.9f).Then(() => suds.Node.SetActive(false));
                foreach (var (i, foam) in foams.Index())
                    foam.Node.PopIn(delay: 0.1f * i);
            },
            end: () => SeeOff(sponge.View));
    }

    void AddRinsing(ScratchSurface dirt)
    {
        var step = AddStep("Rinse");

        // Fewer than four, or the sprayer would end the step by touching them, with the dirt still on.
        var traces = blobs.Skip(1).Select(place => AddFoam(step, place).Node).ToList();
        var sprayer = AddSprayTool(step, "sprayer", dirt, RubMode.Erase, new Vector2(-0.45f, 1.95f), "particles/drop");
        sprayer.Node.Add(new ToolSound("water"));

        var jet = sprayer.SprayParticles!.AddTarget("Jet", 0, 0, 1.4f, 1.4f).Node;
        // This needs the brush that AddSprayTool has put on the sprayer. The jet hangs under the
        // spray, so once set at the brush's tip it moves along with the tool.
        jet.Position = sprayer.Node.Require<ScratchBrush>().TipInWorld.AtDepth();
        jet.Add(new WaterCleaning());
        jet.Add(new CleaningFoam());
        Direct(() => RubCue(sprayer), () => traces.ForEach(trace => trace.PopIn(scale: 0.4f)), () => SeeOff(sprayer.View));
    }

    /// <summary>
    /// Taking jetEnd off the spot gives the place for the tool, not for the spray: a spot at (2.9,
    /// 3.2) means holding it at (3.7, 0.6). The tool must have a surface, which the sponge has not.
    /// </summary>
    static CueMove? RubCue(DragItem tool) =>
        tool.IsDone ? null : CueMove.Rub(tool.Node, tool.Surface!.MostLeft(tool.Node.Require<ScratchBrush>().Mode) - jetEnd);

    static Collider AddFoam(Node step, Vector2 place)
    {
        var foam = step.AddSprite(Art + "foam", place.X, place.Y);
        foam.Node.Name = FoamCounter.FoamName;
        foam.Node.Add(new AuthoredAnimation()).With(() =>
        {
            PuzzleSounds.Play("pop", Rng.Range(0.9f, 1.3f));
            foam.Node.ScaleTo(0, 0.4f).Paced(Pace.SpeedUp);
            foam.Node.TurnTo(90, 0.4f);
        });
        return foam.WithCollider(new Vector2(0.8f));
    }

    /// <summary>Adds a tool that works on a surface from a distance, through a spray from its nozzle.</summary>
    static DragItem AddSprayTool(Node step, string name, ScratchSurface surface, RubMode mode, Vector2 nozzle, string drops)
    {
        const float FlightSeconds = 0.22f;
        // For the can the way is (-0.5, 1.1), about 1.21 long, so the speeds run from about 3.8 to
        // 7.1. A drop at the middle speed covers it in 0.22 s, half its life.
        var way = jetEnd - nozzle;
        var spray = new ParticleSystem(Sprite.Load(drops))
        {
            Rate = 70,
            Lifetime = FlightSeconds * 2,
            Speed = (0.7f * way.Length() / FlightSeconds, 1.3f * way.Length() / FlightSeconds),
            Direction = (way.Angle() - 28, way.Angle() + 28),
            Angle = way.Angle() + 90,
            Width = (0.2f, 0.5f),
        };
        var tool = AddTool(step, name, spray, surface, mode);
        // The particle system gets its node when AddTool adds it, so the nozzle can be set no
        // earlier.
        spray.Node.Placed(nozzle.X, nozzle.Y);
        tool.Node.Add(new ScratchBrush { Surface = surface, Mode = mode, Tip = jetEnd, Radius = 1.35f });
        surface.ProgressChanged += () =>
        {
            // Progress is the share rubbed off, so what is left to do is 1 - Progress when erasing
            // and Progress itself when restoring. Erasing at 0.92 leaves 0.08, under the limit,
            // and the tool is let go.
            if ((mode == RubMode.Erase ? 1 - surface.Progress : surface.Progress) < LastSpecks)
                tool.LetGo();
        };
        return tool;
    }

    static DragItem AddTool(Node step, string name, ParticleSystem spray, ScratchSurface? surface = null, RubMode mode = default)
    {
        var view = step.AddSprite(Art + name, 7, toolRest.Y, order: 4);
        (spray.Loops, spray.PlaysOnEnable, spray.Order) = (true, true, view.Order - 1);
        // The spray's node starts hidden and its particles play on being enabled, so showing the
        // node is what starts the flow.
        return view.AsDraggable(new DragItem
        {
            StartPosition = toolRest,
            PickSprite = Sprite.Load($"{Art}{name}-held"),
            SprayParticles = view.Node.AddChild("Spray").Hidden().Add(spray).Node,
            Surface = surface,
            IsRestore = mode == RubMode.Restore,
        });
    }
}

using Tessmoor.Look;

namespace Tessmoor;

/// <summary>The first-level tutorial with its two levels, and the canvas of its pointer.</summary>
static class TutorialLayout
{
    const int Order = 200;

    /// <summary>Below this height the hand comes from the side, or it would hang off the screen.</summary>
    const float LowestUprightY = 350;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    static readonly Vector2 fingertip = new(0.09f, 0.82f);

    // One tap: the hand comes down, presses, and a ring spreads from under its finger.
    static readonly Curve handDistance = Curve.Through((0, 38), (0.35f, 14), (0.5f, 14), (1, 38));
    static readonly Curve handScale = Curve.Through((0, 1.05f), (0.4f, 0.86f), (1, 1.05f));
    static readonly Curve ringScale = Curve.Through((0.35f, 0.2f), (0.95f, 1.5f));
    static readonly Curve ringAlpha = Curve.Through((0.33f, 0), (0.4f, 1), (0.95f, 0));

    public static void Build(Node scripts)
    {
        var rows = TutorialLevel.FromPictures([".."], ["000", "111"]);

        // Only the top tile is free, and the hint that follows it takes the last apple. That leaves three kinds,
        // which can take up six slots at most: however the shuffle falls, the dock cannot fill.
        var pyramid = TutorialLevel.FromPictures(["...", ".0.", "..."], ["23", "42"], ["320", "242", "423"]);

        scripts.Add(new TutorialController { TutorialCanvasController = BuildCanvas() });
        new Node("First Level Tutorial").Add(new FirstLevelTutorial
        {
            TutorialID = TutorialID.FirstLevel,
            TileDisableColor = new Color(0.55f, 0.55f, 0.6f),
            FirstLevelData = rows.LevelData,
            FirstPreloadedLevelData = rows.PreloadedLevelData,
            ThirdLevelData = pyramid.LevelData,
            ThirdPreloadedLevelData = pyramid.PreloadedLevelData,
        });
    }

    static TutorialCanvasController BuildCanvas()
    {
        var canvas = new RectNode("Tutorial Canvas").AsScreenCanvas(Order);
        var dimming = canvas.AddFill(Palette.Shade).Hidden().Node.Add(new CanvasGroup());
        var pointer = canvas.AddRect("Pointer").Hidden();
        var tap = AddTappingHand(pointer);
        return canvas.Add(new TutorialCanvasController
        {
            FadeCanvasGroup = dimming,
            Pointer = pointer,
            PointerAnimator = new Dictionary<int, Motion> { [TutorialCanvasController.POINTER_DEFAULT] = tap },
        });
    }

    static Motion AddTappingHand(Node pointer)
    {
        var ring = pointer.AddIcon(Sprite.Load("particles/ring"), 150);
        ring.Color = Palette.Gold;
        var hand = pointer.AddImage("tiles/pointer");
        (hand.CatchesPointer, hand.Box.Pivot) = (false, fingertip);

        return pointer.Add(new Motion(1.1f) { Loops = true, PlaysOnEnable = false }
            .Track(handDistance, distance =>
            {
                pointer.Turned(pointer.Position.Y < LowestUprightY ? 50 : 0);
                hand.At(distance, -distance);
            })
            .Track(handScale, scale => hand.Scaled(scale))
            .Track(ringScale, scale => ring.Scaled(scale))
            .Track(ringAlpha, alpha => ring.Alpha = alpha));
    }
}

using Tessmoor.Look;
using Tessmoor.Map;
using Tessmoor.Store;

namespace Tessmoor;

/// <summary>The scene "Game": the board and its tray in the world, the pages on a canvas, and the controllers of both.</summary>
public static class GameSceneLayout
{
    public const string Name = "Game";

    const int OpeningFadeOrder = 900;
    const float OpeningFadeSeconds = 0.35f;

    /// <summary>The height of the slots, in world units: between the power-up bar and the board.</summary>
    const float DockHeight = -5.3f;

    /// <summary>The board keeps clear of the top bar and the tray, and eight slots just fit across.</summary>
    static readonly LevelScaler.Offset boardMargins = new(Left: 0.026f, Right: 0.026f, Top: 0.146f, Bottom: 0.292f);

    public static void Build()
    {
        Camera.AddToScene();
        var scripts = new Node("Scripts Holder");
        scripts.Add(new InputController { InputActions = new InputActions() });
        scripts.Add(new ParticlesController { Particles = [TileParticles.SlotHighlight()] });
        scripts.Add(new FloatingTextController { FloatingTextCases = [new("Floating", FloatingTextLayout.Rising)] });
        scripts.Add(new PUController { Database = PUDatabase.Load(), ActivateSound = SoundClip.Load("tiles/power-up") });
        AddLevel(scripts);
        TutorialLayout.Build(scripts);

        var canvas = new RectNode("Main Canvas").AsScreenCanvas();
        var mainMenu = AddPages(canvas, goHome: () => scripts.Require<GameController>().OnHomeButtonClicked());
        AddOpeningFade();

        scripts.Add(new GameController
        {
            GameData = GameData.Load(),
            UiController = canvas.Add(new UIController()),
            MusicSource = new Node("Music").AddMusic("music/tiles"),
            MainMenu = mainMenu,
            MapBehavior = MapLayout.Build(),
        });
    }

    /// <summary>
    /// Reads the scene's data on another thread and throws it away, since most of a first reading is spent on preparing its
    /// code. Whatever is wrong with a file is reported when the scene reads it.
    /// </summary>
    public static void WarmUp() => _ = Task.Run(() =>
        (LevelFile.LoadAll(), TileSettings.Load(), GameData.Load(), PUDatabase.Load(), StoreData.Load()));

    /// <summary>From back to front.</summary>
    static UIMainMenu AddPages(RectNode canvas, Action goHome)
    {
        GamePageLayout.Build(canvas);
        var mainMenu = MainMenuLayout.Build(canvas, goHome);
        LevelEndLayout.BuildComplete(canvas);
        LevelEndLayout.BuildGameOver(canvas);
        LivesLayout.BuildPopUp(canvas);
        SettingsLayout.Build(canvas);
        StoreLayout.Build(canvas);
        return mainMenu;
    }

    /// <summary>The menu leaves behind a dark curtain; this lifts one, so that the scene does not begin with a cut.</summary>
    static void AddOpeningFade()
    {
        var canvas = new RectNode("Opening Fade").AsScreenCanvas(OpeningFadeOrder);
        var veil = canvas.AddImage("ui/curtain").Stretched();
        veil.CatchesPointer = false;
        canvas.Add(new Motion(OpeningFadeSeconds) { UsesRealTime = true })
            .Track(Curve.Through((0, 1), (1, 0)), alpha => veil.Alpha = alpha);
    }

    static void AddLevel(Node scripts)
    {
        var level = new Node("Level").Hidden();
        scripts.Add(new LevelController(
            LevelDatabase.Load(),
            new SimpleSpawnAnimation { ScaleTime = 0.35f, ElementDelay = 0.02f, LayerDelay = 0.04f },
            scripts.Add(new LevelScaler { LevelFieldOffset = boardMargins }),
            level,
            level.AddChild("Layers"),
            DockLayout.Build(level.AddChild("Dock").Placed(0, DockHeight))));
    }
}

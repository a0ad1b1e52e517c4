using Tessmoor.Ads;
using Tessmoor.Puzzles;

namespace Tessmoor.Testing;

/// <summary>Does to the game whatever a hand, a machine or a network can, at the worst moment.</summary>
sealed class Abuser
{
    readonly TestGame game;
    readonly Random dice;
    readonly SensiblePlayer player;
    readonly Action<string> note;
    readonly int taste;

    /// <summary>How likely a tap is to take a tile that helps.</summary>
    readonly double care;

    readonly (double Weight, Action Act)[] acts;

    /// <param name="note">Is told of each act before it is done.</param>
    public Abuser(TestGame game, Random dice, SensiblePlayer player, Action<string> note)
    {
        (this.game, this.dice, this.player, this.note) = (game, dice, player, note);
        (double Weight, Action Act)[] usual =
        [
            (10, TapAnywhere), (10, TapButton), (25, TapPiece), (5, DragAnywhere), (15, DragPiece), (1, TurnWheel),
            (4, UsePowerUp), (2, PlayWell), (10, Wait), (0.1, Dawdle), (3, Stall), (0.5, JumpClock), (0.5, LoseFocus),
            (0.6, UpsetAds), (0.15, ChangeScene), (0.15, Restart),
        ];

        // Each has a temper of its own: some faults need much of one act and little of another.
        (taste, care) = (dice.Next(), dice.NextDouble());
        acts = Array.ConvertAll(usual, act => (act.Weight * Math.Pow(8, dice.NextDouble() * 2 - 1), act.Act));
    }

    bool IsInTileGame => Scenes.ActiveName == GameSceneLayout.Name;

    public void Act()
    {
        var roll = dice.NextDouble() * acts.Sum(act => act.Weight);
        acts.First(act => (roll -= act.Weight) <= 0).Act();
    }

    public void UpsetAds()
    {
        var faults = dice.OneIn(2) ? AdFaults.None : dice.Pick([AdFaults.Show, AdFaults.Load, (AdFaults)dice.Next(128)]);
        note($"let ads fail: {faults}");
        game.AdNetwork.Faults = faults;
        if (dice.OneIn(2))
            AdsManager.SetInterstitialDelayTime(0);
    }

    void TapAnywhere() => Tap(dice.PointIn(Screen.Area), "anywhere");

    /// <summary>Also one that is still coming, already going, or behind another screen.</summary>
    void TapButton()
    {
        var buttons = dice.OneIn(4) ? World.FindAll<Button>().FindAll(button => button.IsRunning) : TestGame.ReachableButtons();

        // Each abuser mostly shuns half of the buttons. One that shuns a screen's exits gives it a long beating.
        if (buttons.Count > 0 && dice.Pick(buttons) is var button && (Likes(button) || dice.OneIn(30)))
            Tap(TestGame.ScreenPointOf(button.Node), button.Node.Name);
    }

    bool Likes(Button button) => int.IsEvenInteger(int.PopCount(StringHash.Of(button.Node.Name) & taste));

    void TapPiece()
    {
        if (AnyPiece() is { } point)
            Tap(point, "a piece");
        else if (dice.OneIn(3))
            TapButton();
    }

    void Tap(Vector2 point, string what)
    {
        var (times, isInstant) = (dice.OneIn(5) ? dice.Next(2, 5) : 1, dice.OneIn(4));
        note($"tap {what} at {point:F0}, {times} times");
        for (var i = 0; i < times; i++)
        {
            Pointer.ReportRelease();
            Pointer.ReportMove(point);
            Pointer.ReportPress();
            if (!isInstant)
                game.Step(dice.UpTo(3));
            game.Release();
        }

        // Each frame takes one press or release, and a backlog of them would blunt the aim of every later act.
        game.Step(isInstant ? 2 * times : 1);
    }

    void DragAnywhere() => Drag(dice.PointIn(Screen.Area));

    void DragPiece()
    {
        if (AnyPiece() is { } point)
            Drag(point);
    }

    /// <summary>Flings the pointer about, also out of the window, and may leave it pressed for the acts that follow.</summary>
    void Drag(Vector2 from)
    {
        var path = Enumerable.Range(0, dice.UpTo(4)).Select(_ => (dice.OneIn(2) ? AnyPiece() : null) ?? AnyPoint()).ToList();
        var letsGo = !dice.OneIn(8);
        note($"drag from {from:F0} over {string.Join(' ', path.Select(point => $"{point:F0}"))}{(letsGo ? "" : " and hold")}");
        game.Release();
        game.Press(from);
        foreach (var point in path)
        {
            Pointer.ReportMove(point);
            game.Step(dice.UpTo(6));
        }

        if (letsGo)
            game.Release();

        Vector2 AnyPoint() => dice.PointIn(Screen.Area) * 1.2f - Screen.DesignSize * 0.1f;
    }

    /// <summary>A point on a tile, or on a piece or target of the puzzle.</summary>
    Vector2? AnyPiece()
    {
        if (IsInTileGame)
        {
            var tiles = dice.OneIn(4) ? [.. game.BoardTiles, .. game.DockTiles] : game.FreeTiles;
            if (tiles.Count == 0)
                return null;

            var tile = dice.OneIn(4) ? dice.Pick(tiles)
                : dice.NextDouble() < care ? tiles.MaxBy(game.Dock.CountTiles)!
                : tiles.MinBy(game.Dock.CountTiles)!;
            return TestGame.ScreenPointOf(tile.Node);
        }

        var colliders = game.Sight == Sight.Puzzle ? game.Pieces<Collider>().FindAll(collider => collider.IsRunning) : [];
        return colliders.Count == 0 ? null : Camera.Main.WorldToScreen(dice.PointIn(dice.Pick(colliders).Bounds.Flat).AtDepth());
    }

    void TurnWheel()
    {
        note("turn the wheel");
        game.Wheel(dice.PointIn(Screen.Area), dice.Next(-30, 31));
    }

    void UsePowerUp()
    {
        if (game.Sight is not (Sight.Level or Sight.Tutorial))
            return;

        var type = dice.Pick(PUController.ActivePowerUps).Settings.Type;
        if (game.Sight == Sight.Level && !dice.OneIn(4))
            PUController.AddPowerUp(type, 1);
        Tap(TestGame.ScreenPointOf(PUController.PowerUpsUIController.GetPanel(type)!.Node), $"the power-up {type}");
    }

    void PlayWell()
    {
        var frames = 20 + dice.UpTo(1500);
        note($"play well for {frames} frames");
        player.PlayFor(frames);
    }

    void Wait() => Pass(dice.UpTo(60), TestGame.FrameTime);

    /// <summary>Lets a countdown run down to its last moments, so that it ends in the middle of the acts that follow.</summary>
    void Dawdle()
    {
        var secondsLeft = game.Sight switch
        {
            Sight.Puzzle => LevelCountDownTimer.Instance.TimeRemaining,
            Sight.Level when LevelController.Level is { Timer.Enabled: true } => LevelController.GameplayTimer.CurrentTime,
            _ => 10,
        };
        Pass((int)(secondsLeft / Clock.LongestFrame) - dice.UpTo(60), Clock.LongestFrame);
    }

    void Stall() => Pass(dice.UpTo(5), dice.Pick([0, 0.001f, 0.05f, 0.1f, 3, 600]));

    void Pass(int frames, float frameTime)
    {
        note($"wait {frames} frames of {frameTime:F3} s");
        game.Step(frames, frameTime);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromMinutes(dice.UpTo(1_000_000) * (dice.OneIn(3) ? -1 : 1));
        note($"move the clock by {jump}");
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow() + jump);
    }

    void LoseFocus()
    {
        note("leave the window and come back");
        game.SetFocus(false);
        game.Step(dice.UpTo(10));
        game.SetFocus(true);
    }

    /// <summary>Without any button, so that the scene ends in the middle of whatever it does.</summary>
    void ChangeScene()
    {
        // Nothing can leave a scene from under an ad, so whoever asked for a reward may count on being there to take it.
        if (Scenes.ActiveIndex == 0 || !IsFreeOfAds())
            return;
        game.Step();
        if (!IsFreeOfAds())
            return;

        var scene = dice.Pick([MenuScene.Name, GameSceneLayout.Name]);
        note($"load the scene {scene}");
        Scenes.Load(scene);
        game.Step();

        bool IsFreeOfAds() => game.ShowingAd != FullScreenFormat.Rewarded && !game.AdNetwork.IsBusy
            && !game.Find<SystemMessage>().LoadingPanelObject.IsActive;
    }

    void Restart()
    {
        var isCrash = dice.OneIn(3);
        note(isCrash ? "crash and restart" : "restart");
        if (isCrash)
            game.RestartAfterCrash();
        else
            game.RestartKeepingProgress(TimeSpan.FromMinutes(dice.UpTo(10_000) - 1));
        if (dice.OneIn(3))
            UpsetAds();
    }
}

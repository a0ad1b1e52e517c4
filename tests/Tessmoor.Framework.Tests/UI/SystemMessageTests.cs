/*
 * Drives the overlay that shows toasts and the loading panel, built here from its template. Most
 * tests show something, let the harness run past a fade or a duration, and then read the panel's
 * state, its alpha or a pixel. The last one destroys the overlay first and expects the log to take
 * its place.
 */
namespace Tessmoor.Framework.Tests.UI;

public sealed class SystemMessageTests : IDisposable
{
    readonly TestGame game = TweenScene.Start(() =>
    {
        Stage.AddBackdrop();
        SystemMessageLayout.Template.Build();
    });

    /// <summary>
    /// Looked up on each use, so it needs a living overlay in the scene.
    /// </summary>
    SystemMessage Overlay => game.Find<SystemMessage>();

    /// <summary>
    /// A hidden panel counts as 0, whatever alpha its group still holds.
    /// </summary>
    float ToastAlpha => Overlay.MessagePanelRectTransform is { IsActive: true } toast ? toast.Require<CanvasGroup>().Alpha : 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AToastStaysItsTimeEvenInAPauseAndANewOneStartsOver()
    {
        Clock.Scale = 0;
        SystemMessage.ShowMessage("First", duration: 0);
        game.Run(0.2f);
        // Without a duration the toast is already fading at 0.2 s, so the next one has to
        // interrupt that fade.
        Assert.InRange(ToastAlpha, 0.01f, 0.5f);

        SystemMessage.ShowMessage("Network error. Please try again later");
        game.Run(2.4f);
        // Fully opaque after 2.4 s, so nothing of the old fade is left; 0.7 s later the new toast
        // has run out as well.
        Assert.Equal(1, ToastAlpha);
        game.SaveSpecimen("ui/toast");

        game.Run(0.7f);
        Assert.False(Overlay.MessagePanelRectTransform.IsActive);
    }

    [Fact]
    public void ATapClosesTheToastAndFurtherTapsGoThroughIt()
    {
        // The second round shows that a toast closed by a tap can be opened and tapped again.
        for (var toasts = 0; toasts < 2; toasts++)
        {
            SystemMessage.ShowMessage("Tap me");
            game.Run(0.5f);

            game.Tap(Overlay.MessageText);
            // Presses the same spot right after the tap, without waiting for the fade. A held
            // pointer means that the interface did not take the press.
            game.Press(TestGame.ScreenPointOf(Overlay.MessageText.Node));
            Assert.True(Pointer.IsHeld);
            game.Release();
            game.Run(0.3f);

            Assert.False(Overlay.MessagePanelRectTransform.IsActive);
        }
    }

    [Fact]
    public void TheLoadingPanelIsSeenAfterAFadedToastAndHoldsBackPressesAndToasts()
    {
        SystemMessage.ShowMessage("Gone soon", 0.1f);
        game.Run(1);
        // The pixel without any panel, kept for comparison once the toast has gone.
        var bare = game.PixelAt(Screen.Area.Center);

        SystemMessage.ChangeLoadingMessage("Ad is loading..");
        SystemMessage.ShowLoadingPanel();
        SystemMessage.ShowMessage("Dropped");
        game.Run(1);
        game.Press(new Vector2(50, 1800));
        game.SaveSpecimen("ui/loading-panel");

        Assert.NotEqual(bare, game.PixelAt(Screen.Area.Center));
        Assert.False(Pointer.IsHeld);
        Assert.False(Overlay.MessagePanelRectTransform.IsActive);
        // The icon turns by 50 degrees in the one second that has run; the tolerance allows for a
        // frame more or less.
        Assert.Equal(-50, Overlay.LoadingIconRectTransform.LocalAngle, 2f);

        SystemMessage.HideLoadingPanel();
        // No frame is run in between, so hiding takes effect at once.
        Assert.Equal(bare, game.PixelAt(Screen.Area.Center));
    }

    [Fact]
    public void WithoutAnOverlayAToastGoesToTheLog()
    {
        Overlay.Node.Destroy();
        game.Step();

        SystemMessage.ShowLoadingPanel();
        SystemMessage.ShowMessage("Hello");

        Assert.Equal(["[System Message]: Hello"], game.Logged(LogLevel.Information));
        // The two calls together log one error, and the toast's text is kept as information.
        Assert.Single(game.Logged(LogLevel.Error));
    }
}

/*
 * Shows and hides the loading overlay with the clock stopped, once without a panel and once with
 * each kind of panel. A white page fill that lets the pointer through makes the state readable:
 * black pixels and a caught pointer can come only from the overlay.
 */
using SkiaSharp;

namespace Tessmoor.Framework.Tests.UI;

public sealed class OverlayTests
{
    public enum Panel { None, Fade, Swap }

    [Theory]
    [InlineData(Panel.None)]
    [InlineData(Panel.Fade)]
    [InlineData(Panel.Swap)]
    public void AnOverlayCoversThePagesAndUncoversThemEvenInAPause(Panel kind)
    {
        Node spinner = null!;
        using var game = ServicesScene.Start(canvas =>
        {
            spinner = canvas.AddRect("Spinner");
            AddPanel(canvas, kind, spinner);
            canvas.Add(new UIController()).SetUp();
            canvas.AddFill(Color.White).CatchesPointer = false;
        });
        var ends = 0;
        Clock.Scale = 0;
        AssertCovered(false);

        Overlay.Show(0.3f, () => ends++, showLoadingAnimation: true);
        // 0.4 s outlasts the 0.3 s transition, so the checks see a settled picture.
        game.Run(0.4f);
        AssertCovered(true);

        Overlay.Hide(0.3f, () => ends++);
        game.Run(0.4f);
        AssertCovered(false);
        Assert.Equal(2, ends);

        void AssertCovered(bool isCovered)
        {
            // Points close to two opposite corners, so an overlay that leaves the edges bare is
            // noticed.
            Vector2[] corners = [new(2, 60), Screen.Size - new Vector2(2, 60)];
            Assert.All(corners, corner => Assert.Equal(isCovered ? SKColors.Black : SKColors.White, game.PixelAt(corner)));
            Assert.Equal(isCovered, HitTest.Canvas(Screen.Area.Center).Graphic is not null);
            // Only a panel switches its spinner. Without one nobody does, and it stays active
            // throughout.
            Assert.Equal(isCovered || kind == Panel.None, spinner.IsActive);
        }
    }

    static void AddPanel(Node canvas, Panel kind, Node spinner)
    {
        if (kind == Panel.None)
            return;

        // The page fill is added later, and sorting order 999 keeps the panel above it.
        var root = canvas.AddRect("Overlay").Stretched().AsNestedCanvas(999);
        if (kind == Panel.Fade)
        {
            root.AddFill(Color.Black);
            root.Add(new FadeOverlayPanel { LoadingObject = spinner });
            return;
        }

        // Only the middle half, from 0.25 to 0.75, is opaque, so the screen must lie within that
        // part of the band to be fully black.
        var gradient = new Gradient(new(0, Color.Clear), new(0.25f, Color.Black), new(0.75f, Color.Black), new(1, Color.Clear));
        var band = root.AddRect("Band").Add(new Image());
        root.Add(new SwapOverlayPanel { LoadingObject = spinner, Gradient = gradient, Image = band });
    }
}

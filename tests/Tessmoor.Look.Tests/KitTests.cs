/*
 * Tests the widgets of the kit by building them on a real canvas, stepping the game and reading
 * back sprites, positions and sizes. The gallery pages are drawn whole, saved as pictures and
 * checked for reachable buttons and for allocations; the other tests take one widget each. Layout
 * and animation move on with the game's frames, so most tests step once before they measure and
 * run longer before they check an end state.
 */
namespace Tessmoor.Look.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so none inherits another's nodes. Fields are
    /// initialised in the order they are written, which puts the scene in place before the canvas;
    /// keep them in this order.
    /// </summary>
    readonly TestGame game = TestGame.StartScene();
    readonly RectNode canvas = new RectNode("Canvas").AsScreenCanvas();

    public static TheoryData<string> GalleryPages => [.. Gallery.Pages.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(GalleryPages))]
    public void A_gallery_page_draws_keeps_its_buttons_in_reach_and_allocates_nothing_at_rest(string page)
    {
        canvas.AddImage("backdrops/autumn");
        Gallery.Pages[page](canvas);
        game.Run(0.8f);
        game.SaveSpecimen($"look/{page}");

        // Inactive and disabled buttons are left out, as they are not meant to be pressed. The
        // node's text is the failure message, which names the button that is covered or off
        // screen.
        Assert.All(World.FindAll<Button>().Where(button => button is { IsRunning: true, Interactable: true }),
            button => Assert.True(TestGame.IsReachable(button), button.Node.ToString()));
        // The result is dropped on purpose: these 120 frames let one-time allocations finish, so
        // that the 60 measured next show the resting state.
        game.AllocatedOver(frames: 120);
        Assert.Equal(0, game.SteadilyAllocatedOver(frames: 60));
    }

    [Fact]
    public void Every_named_picture_exists()
    {
        // Reflection finds the pictures, so a property added to Icons or Surfaces is covered
        // without touching this test. GetValue(null) works because they are static, and the cast
        // requires each to be a Sprite.
        var pictures = typeof(Icons).GetProperties().Concat(typeof(Surfaces).GetProperties());

        Assert.All(pictures, picture => Assert.True(((Sprite)picture.GetValue(null)!).Size.X > 0));
    }

    [Fact]
    public void A_button_sinks_while_it_is_held_and_looks_disabled_when_it_is()
    {
        var style = ButtonStyles.Primary;
        var button = canvas.AddButton("Play", style);
        var view = button.View;
        game.Step();
        // Read after a step, so that the label has been laid out; pressing must lower it by
        // exactly style.Lift and releasing must bring it back.
        var raised = view.Label.Node.Position.Y;

        game.Press(TestGame.ScreenPointOf(button.Node));
        Assert.Equal((style.Pressed, raised - style.Lift), (view.Background.Sprite, view.Label.Node.Position.Y));
        game.Release();
        Assert.Equal((style.Raised, raised), (view.Background.Sprite, view.Label.Node.Position.Y));

        // Disabled while hidden and then shown without a step, so the look must already be right
        // on activation. Enabling it again must restore the outline as well as the sprite.
        button.Hidden().Interactable = false;
        button.Node.SetActive(true);
        Assert.Equal((style.Disabled, Palette.DeepSlate), (view.Background.Sprite, view.Label.Style.OutlineColor));
        button.Interactable = true;
        Assert.Equal((style.Raised, style.Outline), (view.Background.Sprite, view.Label.Style.OutlineColor));
    }

    [Fact]
    public void A_picture_button_keeps_the_sprite_that_its_owner_swapped_in()
    {
        var button = canvas.AddPictureButton(Surfaces.Card, 300, 140);
        button.Clicked += () => button.View.Background.Sprite = Surfaces.Well;

        game.Tap(button);
        // Neither the release that ends the tap nor a new press may put back the sprite the button
        // was made with.
        game.Press(TestGame.ScreenPointOf(button.Node));

        Assert.Same(Surfaces.Well, button.View.Background.Sprite);
    }

    [Fact]
    public void A_longer_text_stays_on_its_button()
    {
        var button = canvas.AddVideoButton("Skip", ButtonStyles.Reward, width: 400);
        game.Step();

        button.View.Label.Text = "Dieses Level überspringen";
        game.Step();

        // A part that sticks out sideways loses width when cut to the button's rectangle, so equal
        // widths mean that it lies within the button from left to right.
        Assert.All([button.View.Icon.Box, button.View.Label.Box], part =>
            Assert.Equal(OnScreen(part).Width, OnScreen(part).Intersect(OnScreen(button.Box)).Width, 0.01f));
    }

    [Fact]
    public void A_pop_up_grows_with_its_text_and_keeps_presses_from_what_lies_beneath()
    {
        var beneath = canvas.AddButton("Play", ButtonStyles.Primary).At(Anchor.Bottom, 0, 200);
        var popUp = PopUpFrame.Add(canvas, "Leave the level?");
        var label = popUp.Body.AddLabel("One line.", TextStyles.Body);
        game.Step();
        var (panel, text) = (popUp.Panel.Size.Y, label.Box.Size.Y);
        Assert.False(TestGame.IsReachable(beneath));

        label.Text = "A sentence that is far too long to stand on a single line of the panel.";
        game.Step();
        Assert.True(label.Box.Size.Y > text);
        // The panel must grow by exactly what the label gained, which leaves its margins
        // unchanged.
        Assert.Equal(label.Box.Size.Y - text, popUp.Panel.Size.Y - panel, 0.01f);

        popUp.Root.SetActive(false);
        Assert.True(TestGame.IsReachable(beneath));
    }

    [Fact]
    public void A_pop_up_springs_up_each_time_it_is_shown_even_in_a_pause()
    {
        var popUp = PopUpFrame.Add(canvas, "Paused");
        game.Step(3);
        popUp.Root.SetActive(false);
        // With the scale at 0, scaled time stands still, so the animation can finish only if it
        // runs on unscaled time.
        Clock.Scale = 0;

        popUp.Root.SetActive(true);
        // Checked before any step: activation itself resets the panel and shade, so no frame shows
        // them at full size first.
        Assert.Equal((Vector3.Zero, 0), (popUp.Panel.LocalScale, popUp.Shade.Alpha));
        game.Run(0.5f);

        Assert.Equal((Vector3.One, Palette.Shade), (popUp.Panel.LocalScale, popUp.Shade.Color));
    }

    [Fact]
    public void A_switch_appears_in_place_and_then_slides_after_its_sprite()
    {
        var view = canvas.AddSwitch();
        game.Step();
        var on = view.Knob.Box.AnchoredPosition.X;

        // Only the track's sprite is changed, so the knob must take its side from that. One step
        // later it has left its place without passing the middle, which shows that it slides and
        // does not jump.
        view.Track.Sprite = Surfaces.SwitchTrackOff;
        game.Step();
        Assert.InRange(view.Knob.Box.AnchoredPosition.X, 1, on - 1);
        game.Run(0.3f);

        Assert.Equal(-on, view.Knob.Box.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// Brings a node's rectangle into one common space, so that nodes with different parents can be
    /// compared.
    /// </summary>
    static Rect OnScreen(RectNode node) => node.Rect.Transformed(node.FlatMatrix);
}

/*
 * Sends presses, drags and wheel turns to a running test game and checks which button, piece or
 * canvas answers. Each test gets its own game and screen canvas, and Dispose ends the game.
 * Buttons made by AddButton share one click count, so a count of 0 means that none of them was
 * clicked. Pieces count their own releases and contacts.
 */
namespace Tessmoor.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 middle = new(540, 960);

    /// <summary>
    /// Fields are set in the order they are written, so the game is running before the canvas node
    /// is made.
    /// </summary>
    readonly TestGame game = TestGame.StartScene();
    readonly RectNode canvas = new RectNode("Canvas").AsScreenCanvas();
    int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clicks_inside_one_frame_all_count_and_a_release_elsewhere_does_not()
    {
        var button = AddButton(canvas);
        Pointer.ReportMove(middle);
        // Both presses and releases are reported before any step, so reading only the pointer's
        // state once a frame would lose a click.
        for (var i = 0; i < 2; i++)
        {
            Pointer.ReportPress();
            Pointer.ReportRelease();
        }

        game.Step(4);
        // Begins on the button and ends left of the screen, so the count stays at 2.
        game.Drag(middle, new(-500, 960));

        Assert.Equal((2, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void Losing_the_focus_ends_a_press_without_a_click()
    {
        var button = AddButton(canvas);
        game.Press(middle);

        // The lost focus counts as a release for the pointer but not as a click, and the real
        // release that follows adds none.
        game.SetFocus(false);
        game.Step();
        Assert.Equal((true, false), (Pointer.WasReleased, button.IsPressed));

        game.Release();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void What_is_in_front_takes_the_press_unless_it_is_muted_or_hidden()
    {
        // Order 1 puts the cover in front of the button, though the button is added later. Its
        // fill is clear and still takes the press.
        var cover = canvas.AddRect("Cover").Stretched().AsNestedCanvas(order: 1);
        var fill = cover.AddFill(Color.Clear);
        AddButton(canvas);
        game.Tap(middle);
        Assert.Equal(0, clicks);

        // Each part is switched off alone and back on again, so each of the three taps that get
        // through proves one part.
        foreach (var part in new Component[] { cover.Require<Canvas>(), cover.Require<GraphicRaycaster>(), fill })
        {
            part.Enabled = false;
            game.Tap(middle);
            part.Enabled = true;
        }

        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_one_button()
    {
        var button = AddButton(canvas);
        var next = canvas.AddRect("Next").Stretched().AsNestedCanvas(order: 1).Hidden();
        var buttonOnNext = AddButton(next);

        // The button reaches 100 to either side of the middle, so a press 300 away misses it, and
        // the release on it must not click.
        game.Drag(middle + new Vector2(300, 0), middle);

        game.Press(middle);
        // The pressed button is swapped for another in the same place while the pointer is held,
        // so the release lands on a button that had no press.
        button.Node.SetActive(false);
        next.SetActive(true);
        game.Step();
        game.Release();

        Assert.Equal((0, false), (clicks, buttonOnNext.IsPressed));
    }

    [Fact]
    public void What_is_still_appearing_catches_a_press_but_nothing_on_it_acts()
    {
        AddButton(canvas);
        var popUp = canvas.AddRect("Pop-up").Stretched().AsNestedCanvas(order: 1);
        popUp.AddFill(Color.Clear);
        var entrance = popUp.Add(new Motion(0.5f) { IsEntrance = true });
        var fade = popUp.Add(new CanvasGroup());
        var button = AddButton(popUp);

        game.Tap(middle);
        // Pressed during the entrance and released after it: the press was refused at its start,
        // so the end of the entrance does not turn it into a click.
        game.Press(middle);
        Assert.False(button.IsPressed);
        game.Run(0.5f);
        game.Release();
        Assert.Equal(0, clicks);

        game.Tap(middle);
        Assert.Equal(1, clicks);

        // Being slightly see-through is enough to stop the button, and so is playing the entrance
        // again at full alpha. The button behind shares the count, so 1 also shows that no tap
        // fell through.
        fade.Alpha = 0.9f;
        game.Tap(middle);
        fade.Alpha = 1;
        entrance.Play();
        game.Tap(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_canvas_that_keeps_the_pointer_hides_it_from_the_click_action()
    {
        var click = new InputActions().Find("Click")!;
        click.Enable();
        canvas.AddFill(Color.Clear);
        game.Press(middle);
        Assert.True(click.WasPressed);
        game.Release();

        // The fill was already there for the first press, which the action did see, so this
        // setting alone makes the difference.
        canvas.Require<Canvas>().KeepsPointer = true;
        game.Press(middle);

        Assert.False(click.WasPressed || click.IsHeld);
    }

    [Fact]
    public void A_scroll_view_moves_by_drag_and_wheel_without_clicking_and_clips_its_buttons()
    {
        var view = canvas.AddRect("View").Sized(400, 600).AsScrollView();
        var buttons = Enumerable.Range(0, 10).Select(_ => AddButton(view.Content)).ToList();
        game.Step();
        // Three buttons of 200 fill the view's 600, so the fourth begins just below its edge.
        Assert.False(TestGame.IsReachable(buttons[3]));

        game.Drag(middle, middle + new Vector2(0, 2000));
        game.Run(2);
        // Ten buttons make 2000, less the 600 in view leaves 1400. The drag of 2000 goes past that
        // and must settle back.
        Assert.Equal((1400, 0), (view.Offset, clicks));

        game.Wheel(middle, 50);
        game.Run(2);
        game.Click(buttons[0]);
        Assert.Equal((0, 1), (MathF.Round(view.Offset), clicks));
    }

    [Fact]
    public void The_piece_drawn_on_top_is_picked_and_let_go_even_outside_the_screen()
    {
        var (top, under) = (AddPiece(order: 2), AddPiece(order: 1));

        game.Drag(middle, new(540, -300));
        // The drag ends 1260 pixels below the middle, and at 100 pixels to a unit that is -12.6.
        Assert.Equal((1, 0, -12.6f), (top.Releases, under.Releases, MathF.Round(top.Node.Position.Y, 2)));

        // A clear fill on the canvas lies in front of the pieces, so the tap does not reach the
        // one left in the middle.
        canvas.AddFill(Color.Clear);
        game.Tap(middle);
        Assert.Equal(0, under.Releases);
    }

    [Fact]
    public void A_contact_is_reported_once_each_time_it_begins()
    {
        var (mover, _) = (AddPiece(0), AddPiece(0));

        // The pieces are one unit wide: they touch at 0 and 0.5, part at 5 and touch again at 0.
        // That is two beginnings, however many frames each contact lasts.
        foreach (var x in new[] { 0, 0.5f, 5, 0 })
        {
            mover.Node.Placed(x, 0, -1);
            game.Step(3);
        }

        Assert.Equal(2, mover.Contacts);
    }

    [Fact]
    public void A_ray_hits_the_nearest_box_also_of_no_depth()
    {
        BoxCollider Add(float x, float z) => new Node("Tile").Placed(x, 0, z).Add(new BoxCollider { Size = new(1, 1, 0) });
        var (near, far) = (Add(0, -1), Add(0.5f, 0));
        BoxCollider? Cast(float x) => BoxCollider.Cast(Camera.Main.ScreenToRay(middle + new Vector2(x, 0)));

        // The near tile spans -50 to 50 pixels and the far one 0 to 100. At 30 both are hit and
        // the near one wins; at 70 only the far one is left.
        Assert.Equal([null, near, far, null], new[] { Cast(-60), Cast(30), Cast(70), Cast(110) });
    }

    /// <summary>
    /// The fill matters: it is what the pointer hits, and the button acts on it.
    /// </summary>
    Button AddButton(Node parent)
    {
        var button = parent.AddRect("Button").Sized(200, 200).Add(new Button());
        button.Node.AddFill(Color.White);
        button.Clicked += () => clicks++;
        return button;
    }

    static Piece AddPiece(int order)
    {
        var node = new Node("Piece");
        node.Add(new SpriteView { Order = order });
        node.Add(new Collider(Vector2.One));
        return node.Add(new Piece());
    }

    sealed class Piece : Component, IPressable, IContactListener
    {
        public int Releases { get; private set; }
        public int Contacts { get; private set; }

        public void OnPress(Vector2 point) { }
        /// <summary>
        /// Follows the pointer, so the place where a drag ends can be read from the node.
        /// </summary>
        public void OnDrag(Vector2 point) => Node.Position = point.AtDepth();
        public void OnRelease(Vector2 point) => Releases++;
        public void OnContact(Collider other) => Contacts++;
    }
}

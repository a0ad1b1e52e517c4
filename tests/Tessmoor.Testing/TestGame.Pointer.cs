namespace Tessmoor.Testing;

// A player's hand. Everything goes through the real hit-testing, by screen position.
public sealed partial class TestGame
{
    /// <summary>How far a drag moves in a frame, in screen pixels: a brisk hand.</summary>
    const float DragStep = 40;

    /// <summary>Where the middle of a node is on the screen.</summary>
    public static Vector2 ScreenPointOf(Node node)
    {
        var middle = node is RectNode rect ? rect.ToWorld(rect.Rect.Center.AtDepth()) : node.Position;
        return node.GetInParents<Canvas>()?.Root.Space == CanvasSpace.Screen ? middle.Flat() : Camera.Main.WorldToScreen(middle);
    }

    /// <summary>The buttons that a press on their middle would reach now: those that are there and fully shown.</summary>
    public static List<Button> ReachableButtons() => World.FindAll<Button>().FindAll(IsReachable);

    public static bool IsReachable(Button button) => button is { IsRunning: true, Interactable: true }
        && HitTest.Handler(HitTest.Canvas(ScreenPointOf(button.Node)), PointerAction.Click) == button;

    /// <summary>The one component of a kind, active or not.</summary>
    public T Find<T>() where T : class => World.FindAll<T>().Single();

    public void Press(Vector2 point)
    {
        Pointer.ReportMove(point);
        Pointer.ReportPress();
        Step();
    }

    /// <summary>Moves the pointer in a straight line, over as many frames as a hand would need.</summary>
    public void MoveTo(Vector2 point)
    {
        var from = Pointer.Position;
        var steps = Math.Max(1, (int)(Vector2.Distance(from, point) / DragStep));
        for (var i = 1; i <= steps; i++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, point, (float)i / steps));
            Step();
        }
    }

    public void Release()
    {
        Pointer.ReportRelease();
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(Node node) => Tap(ScreenPointOf(node));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Waits until a button can be reached, as a player waits for it to appear, and taps it.</summary>
    public void Click(Button button)
    {
        RunUntil(() => IsReachable(button), what: $"the button {button.Node} can be reached");
        Press(ScreenPointOf(button.Node));

        // The finger stays on a button that is still springing into place.
        if (button.Exists())
            Pointer.ReportMove(ScreenPointOf(button.Node));
        Release();
    }

    /// <summary>The same for the button whose node has this name, or whose label reads so.</summary>
    public void Click(string nameOrText)
    {
        RunUntil(() => ReachableButton(nameOrText) is not null, what: $"a button '{nameOrText}' can be reached");
        Click(ReachableButton(nameOrText)!);
    }

    public Button? ReachableButton(string nameOrText) => World.FindAll<Button>().Find(button =>
        (button.Node.Name == nameOrText || button.Node.GetInTree<Label>().Any(label => label.Text == nameOrText))
            && IsReachable(button));

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Drag(params Vector2[] path)
    {
        Press(path[0]);
        foreach (var point in path.AsSpan(1))
            MoveTo(point);
        Release();
    }

    public void Drag(Node from, Node to) => Drag(ScreenPointOf(from), ScreenPointOf(to));

    public void Wheel(Vector2 point, float notchesUp)
    {
        Pointer.ReportMove(point);
        Pointer.ReportWheel(notchesUp);
        Step();
    }
}

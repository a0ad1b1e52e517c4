/*
 * Checks that a ray cast from a screen point picks the nearest world-space button within reach,
 * and that a press and its release click once. AddButton makes each button write its name to the
 * shared clicks list, so the list's order tells which one answered.
 */
namespace Tessmoor.Framework.Tests.UI;

public sealed class WorldSpaceButtonTests
{
    readonly List<string> clicks = [];

    [Fact]
    public void TheNearestButtonWithinReachIsClicked()
    {
        using var game = TweenScene.Start();
        var (far, near) = (AddButton("far", z: 5), AddButton("near", z: 1));
        AddButton("out of reach", z: 200);
        var middle = new PointerEvent(Screen.Area.Center);

        Assert.False(WorldSpaceRaycaster.Raycast(middle.Position + new Vector2(150, 0)));
        Assert.True(WorldSpaceRaycaster.Raycast(middle.Position));
        // A cast by position selects the button at once, but its click comes later, during the run
        // below. The "near" entry must stem from this cast, as near is inactive for the later
        // ones.
        Assert.Empty(clicks);
        Assert.Same(near, InterfaceInput.SelectedObject);
        game.Run(0.4f);
        Assert.Null(InterfaceInput.SelectedObject);

        near.SetActive(false);
        WorldSpaceRaycaster.Raycast(middle);
        Assert.True(far.Require<Button>().IsPressed);
        WorldSpaceRaycaster.OnPointerUp(middle);
        // A second release without a press must add no second "far".
        WorldSpaceRaycaster.OnPointerUp(middle);

        far.SetActive(false);
        Assert.False(WorldSpaceRaycaster.Raycast(middle));
        Assert.Equal(["near", "far"], clicks);
    }

    RectNode AddButton(string name, float z)
    {
        var node = new RectNode(name).Sized(200, 100).AsWorldCanvas().Placed(0, 0, z);
        node.Add(new Button());
        node.Add(new BoxCollider());
        var button = node.Add(new WorldSpaceButton());
        button.FitCollider();
        button.AddOnClickListener(() => clicks.Add(name));
        return node;
    }
}

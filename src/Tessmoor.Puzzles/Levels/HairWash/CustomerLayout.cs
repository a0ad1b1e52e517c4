/*
 * Builds the girl once and hands out the face and hair layers that the steps change later. The
 * loose hair stays hidden until the ties are out. Its layers are stacked by order: sleek 10, dirty
 * 11, wet 12, shampoo 13, foam 14, so a layer that is rubbed on hides those below it, and the comb
 * bares the sleek hair at the end.
 */
namespace Tessmoor.Puzzles;

/// <summary>The girl in the chair. Her loose hair is a stack of pictures, which the steps rub on and off.</summary>
sealed class CustomerLayout
{
    public const string Art = "puzzles/hair-wash/";

    /// <summary>Her head sways about the neck, this far below the middle of her face.</summary>
    const float NeckLength = 2.2f;

    const float HairY = -0.2f;

    public CustomerLayout(Node root)
    {
        var girl = root.AddChild("Customer").Placed(0, 1.7f);
        girl.AddSprite(Art + "cape", 0, -4.74f, order: 2, Stage.Board);
        // The neck goes down by NeckLength and the head up by as much, so the face keeps its place
        // while the sway turns it about the neck.
        var neck = girl.AddChild("Neck").Placed(0, -NeckLength);
        neck.Sway(1.5f, 4);

        Head = neck.AddChild("Head").Placed(0, NeckLength);
        Head.AddSprite(Art + "head", order: 4, layer: Stage.Board);
        Face = AddFace(Head);

        LooseHair = Head.AddChild("Loose hair").Hidden();
        LooseHair.AddSprite(Art + "hair-back", 0, -2.2f, order: 1, Stage.Board);
        LooseHair.AddSprite(Art + "hair-sleek", 0, HairY, order: 10, Stage.Board);
        Dirty = LooseHair.AddSprite(Art + "hair-dirty", 0, HairY, order: 11, Stage.Board);
        Wet = LooseHair.AddScratch(Art + "hair-wet", 0, HairY, order: 12, Stage.Board);
        Shampoo = LooseHair.AddSprite(Art + "shampoo", 0, 3.3f, order: 13, Stage.Board);
        Foam = LooseHair.AddScratch(Art + "hair-foam", 0, HairY, order: 14, Stage.Board);
        Shampoo.Node.Hidden();
        // Both surfaces start rubbed away, because the sponge and the shower have to bring them
        // on.
        Wet.EraseAll();
        Foam.EraseAll();
    }

    public Node Head { get; }
    public Face<CustomerMood> Face { get; }
    public Node LooseHair { get; }
    public SpriteView Dirty { get; }
    public ScratchSurface Wet { get; }
    public SpriteView Shampoo { get; }
    public ScratchSurface Foam { get; }

    /// <summary>The happy end: a flower for her hair, a glitter on it, and hearts all round.</summary>
    public void Beam()
    {
        // Set as the resting mood, joy comes back after a passing reaction such as the giggle on
        // completion.
        Face.Resting = CustomerMood.Joy;
        PuzzleSounds.Play("sparkle");
        Head.Bounce(swell: 0.06f, seconds: 0.5f);
        var flower = Head.AddSprite(Art + "flower", 1.9f, 2.3f).Node.Turned(-150);
        flower.PopIn(scale: 1.1f);
        flower.TurnTo(0, 0.6f);
        Head.AddTwinkles(new Vector2(7.5f, 8)).Loops = true;
        Head.AddHearts(0, 0, reach: 6, Stage.Board);
    }

    static Face<CustomerMood> AddFace(Node head)
    {
        var eyes = head.AddSprite(Art + "eyes", 0, -0.12f, order: 5, Stage.Board).Node;
        // The lids move in the last 7% of each 3.2 second loop, so a blink takes about 0.22
        // seconds.
        var blink = Curve.Through((0.93f, 1), (0.965f, 0.1f), (1, 1));
        head.Add(new Motion(3.2f) { Loops = true }).Track(blink, height => eyes.LocalScale = new Vector3(1, height, 1));
        var face = Face<CustomerMood>.AddTo(head, Art, order: 7);
        var irises = eyes.AddSprite(Art + "irises", order: 6, layer: Stage.Board).Node;
        face.Node.Add(new Eyes { Face = face, OpenEyes = eyes, Irises = irises });
        return face;
    }
}

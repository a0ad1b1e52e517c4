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
        var neck = girl.AddChild("Neck").Placed(0, -NeckLength);
        neck.Add(new Motion(4) { Loops = true })
            .Track(Curve.Through((0, -1.5f), (0.5f, 1.5f), (1, -1.5f)), degrees => neck.LocalAngle = degrees);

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
        Wet.EraseAll();
        Foam.EraseAll();
    }

    public Node Head { get; }
    public Face Face { get; }
    public Node LooseHair { get; }
    public SpriteView Dirty { get; }
    public ScratchSurface Wet { get; }
    public SpriteView Shampoo { get; }
    public ScratchSurface Foam { get; }

    /// <summary>The happy end: a flower for her hair, a glitter on it, and hearts all round.</summary>
    public void Beam()
    {
        Face.Resting = Mood.Joy;
        PuzzleSounds.Play("sparkle");
        Head.Bounce(swell: 0.06f, seconds: 0.5f);
        var flower = Head.AddSprite(Art + "flower", 1.9f, 2.3f).Node.Scaled(0).Turned(-150);
        flower.ScaleTo(1.1f, 0.6f).Paced(Pace.BackOut);
        flower.TurnTo(0, 0.6f);
        Head.AddChild("Glitter").Add(new ParticleSystem(Sprite.Load("particles/sparkle"))
        {
            Loops = true,
            Rate = 16,
            Area = new Vector2(7.5f, 8),
            Lifetime = 0.7f,
            Width = (0.5f, 1),
        }).Play();
        Head.AddChild("Hearts").Add(new ParticleSystem(Sprite.Load("particles/heart"))
        {
            Layer = Stage.Board,
            Loops = true,
            Burst = 10,
            Rate = 8,
            Lifetime = 2,
            Speed = (6, 8),
            Drag = 1.1f,
            Direction = (0, 180),
            Width = (0.8f, 1.4f),
            SizeOverLife = Curve.Through((0, 0.5f), (0.5f, 1)),
            Angle = (-25, 25),
        }).Play();
    }

    static Face AddFace(Node head)
    {
        var eyes = head.AddSprite(Art + "eyes", 0, -0.12f, order: 5, Stage.Board).Node;
        var blink = Curve.Through((0.93f, 1), (0.965f, 0.1f), (1, 1));
        head.Add(new Motion(3.2f) { Loops = true }).Track(blink, height => eyes.LocalScale = new Vector3(1, height, 1));
        return head.Add(new Face
        {
            OpenEyes = eyes,
            Irises = eyes.AddSprite(Art + "irises", order: 6, layer: Stage.Board).Node,
            Features = head.AddSprite(PictureOf(Mood.Glum), order: 7, layer: Stage.Board),
            Pictures = Enum.GetValues<Mood>().ToDictionary(mood => mood, mood => Sprite.Load(PictureOf(mood))),
        });
    }

    static string PictureOf(Mood mood) => $"{Art}face-{mood.ToString().ToLowerInvariant()}";
}

using Tessmoor.Look;

namespace Tessmoor.Map;

/// <summary>The map's four lands, and the level buttons along their path.</summary>
static class MapLayout
{
    /// <summary>A press that moves further, in screen pixels, scrolls the map and starts no level.</summary>
    const float TapTravel = 30;

    /// <summary>Each picture reaches a little into its neighbours, so that no hairline shows between them.</summary>
    static readonly Vector3 overlap = new(1, 1.003f, 1);

    static readonly Curve bobbing = Curve.Through((0, 135), (0.5f, 157), (1, 135));

    public static MapBehavior Build() => new Node("Map").Add(new MapBehavior { Data = MapData.Load(Chunks()) });

    static Template[] Chunks() =>
    [
        Chunk("map/chunk-1", (608, 1766), (835, 1534), (611, 1289), (303, 1128), (317, 812), (624, 653), (830, 396), (603, 158)),
        Chunk("map/chunk-2", (473, 1773), (251, 1542), (469, 1309), (761, 1137), (726, 826), (427, 655), (255, 388), (483, 154)),
        Chunk("map/chunk-3", (598, 1764), (820, 1528), (624, 1270), (324, 1112), (299, 799), (596, 633), (815, 392), (602, 152)),
        Chunk("map/chunk-4", (466, 1772), (253, 1533), (515, 1320), (810, 1147), (725, 838), (408, 678), (242, 397), (484, 160)),
    ];

    /// <param name="spots">The middles of the buttons, bottom to top, in the picture's own pixels from its top left.</param>
    static Template Chunk(string art, params (float X, float Y)[] spots)
    {
        // Named now, so that it is read before the first scroll needs it.
        var size = Sprite.Load(art).Size;
        return new Template(art, root =>
        {
            var background = root.AddSprite(art);
            background.Node.LocalScale = overlap;
            var buttons = root.AddRect("Levels").AsWorldCanvas(order: 2);
            root.Add(new MapChunkBehavior
            {
                Background = background,
                Bottom = root.AddSprite("map/bottom", y: -12.2f, order: 1).Node,
                Levels = [.. spots.Select(spot => AddLevel(buttons).At(spot.X - size.X / 2, size.Y / 2 - spot.Y))],
            });
        });
    }

    static MapLevelBehavior AddLevel(Node parent)
    {
        var button = parent.AddPictureButton(Sprite.Load("map/level"), 170, 180);
        button.MaxTravel = TapTravel;
        var face = button.View.Face;
        return button.Node.Add(new MapLevelBehavior
        {
            Button = button,
            InnerCircle = face.AddIcon(Sprite.Load("map/level-inner"), 124).At(0, 10),
            LevelNumber = face.AddLabel("", TextStyles.Outlined(62, Palette.Night)).Sized(112, 80).At(0, 11),
            Lock = face.AddIcon(Icons.Lock, 66).At(56, -48).Node,
            Pin = AddPin(button.Node),
            ReachedText = Color.White,
            ReachedCircle = Color.FromRgb(0x7BE04A),
            OpenedText = Color.White,
            OpenedCircle = Color.FromRgb(0x4FC3FF),
            ClosedText = Color.FromRgb(0xE6E2F2),
            ClosedCircle = Color.FromRgb(0xA9A3BE),
        });
    }

    static RectNode AddPin(Node button)
    {
        var pin = button.AddImage("map/current").Box;
        pin.Add(new Motion(1.2f) { Loops = true }.Track(bobbing, height => pin.At(0, height)));
        return pin;
    }
}

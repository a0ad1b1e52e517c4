/*
 * Builds the main menu from back to front: backdrop, logo, settings button, tile game, cabinet of
 * puzzle cards and, last, the tip about locked cards. The card list made by AddCabinet goes both
 * to LockTip, which looks for the cover under the pointer, and to the caller, which fills the
 * cards by index. Pressing the tile game leaves this screen through a fade, then loads the other
 * scene.
 */
using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>The first screen: the way into the tile game, and a card for each puzzle in the cabinet below it.</summary>
static class MainMenuLayout
{
    const int CardsOnShelf = 3;
    const float FirstShelf = -832;
    const float TipWidth = 700;

    /// <summary>How far the tip may leave the middle and stay on the screen.</summary>
    const float TipTravel = 170;

    /// <summary>
    /// Distance between card centres. With cards of 318 by 264, it leaves 12 units between columns
    /// and 16 between rows.
    /// </summary>
    static readonly Vector2 cardPitch = new(330, 280);

    /// <summary>The tiles on the large button, back to front; the last three are a match.</summary>
    static readonly (string Kind, float X, float Y, float Angle)[] tiles =
    [
        ("grapes", -330, 68, 14), ("fish", -207, 82, -2), ("cheese", -84, 66, -13),
        ("apple", -338, -52, 9), ("apple", -76, -52, -9), ("apple", -207, -42, 0),
    ];

    public static (Node Root, List<LevelButton> Buttons) Build(Node canvas, int puzzles, Action openSettings)
    {
        var root = canvas.AddRect("Main Menu").Stretched();
        root.AddImage("puzzles/menu/backdrop").Stretched();
        root.AddIcon(Sprite.Load("title/logo"), 600).At(Anchor.Top, 0, -124).Box.AddBob(height: 8, seconds: 3.2f);
        root.AddIconButton(Icons.Settings, ButtonStyles.Neutral, 120).At(Anchor.TopRight, -90, -104).Does(openSettings);
        AddTileGame(root);
        var buttons = AddCabinet(root, puzzles);
        AddLockTip(root, buttons);
        return (root, buttons);
    }

    static List<LevelButton> AddCabinet(RectNode root, int puzzles)
    {
        root.AddImage("puzzles/menu/cabinet").Stretched(new Insets(0, 632, 0, 0));
        root.AddRibbon(LanguageText.Puzzles, RibbonStyles.Blue, 740).At(Anchor.Top, 0, -650).Scaled(0.62f);

        var buttons = new List<LevelButton>();
        // Seven puzzles give rows of 3, 3 and 1. The indices run on across rows, while the column
        // used below restarts at 0.
        foreach (var (row, indices) in Enumerable.Range(0, puzzles).Chunk(CardsOnShelf).Index())
        {
            var shelf = root.AddRect("Shelf").At(Anchor.Top, 0, FirstShelf - row * cardPitch.Y);
            shelf.AddImage("puzzles/menu/shelf").Sized(1030, 56).At(0, -142);
            // The list must keep the puzzles' order, because UIManager.SetLevelData pairs button
            // and level by index.
            buttons.AddRange(indices.Select((index, column) => LevelCardLayout.Build(shelf, index, Across(column))));
            if (indices.Length < CardsOnShelf)
                shelf.AddImage("puzzles/menu/ornament").At(Across(CardsOnShelf - 1), 2);
        }

        return buttons;

        // Centres three columns on the shelf: columns 0, 1 and 2 land at -330, 0 and 330.
        static float Across(int column) => (column - (CardsOnShelf - 1) / 2f) * cardPitch.X;
    }

    static void AddLockTip(RectNode root, List<LevelButton> cards)
    {
        var bubble = root.AddBubble("", TipWidth, hasTail: false).Hidden();
        bubble.Label.Reading(LanguageText.UnlockLevel);
        bubble.Node.AddLabel("", TextStyles.Caption).Reading(LanguageText.WatchRewardadtounlockthislevel);
        var tail = bubble.Node.AddIcon(Sprite.Load("ui/bubble-tail"), 80).Floating();
        // With the pivot at the bottom, PointAt places the bubble's lower edge, and a taller text
        // grows upwards, away from the card.
        bubble.Box.Pivot = Anchor.Bottom;
        root.Add(new LockTip { Cards = cards, Bubble = bubble.Node, PointAt = PointAt });

        void PointAt(Node cover)
        {
            var card = root.ToLocal(cover.Position).Flat();
            // The bubble stops at the limit but the tail makes up the rest. For a card at 330, x
            // is 170 and the tail moves 160 to the right, still over the card.
            var x = Math.Clamp(card.X, -TipTravel, TipTravel);
            bubble.At(x, card.Y + cardPitch.Y / 2);
            tail.At(Anchor.Bottom, card.X - x, 2);
        }
    }

    static void AddTileGame(Node root)
    {
        var picture = Sprite.Load("puzzles/menu/tile-game");
        var button = root.AddPictureButton(picture, picture.Size.X, picture.Size.Y).At(Anchor.Top, 0, -412).Does(Leave);
        var face = button.View.Face;
        foreach (var (index, (kind, x, y, angle)) in tiles.Index())
        {
            var tile = face.AddIcon(Sprite.Load("tiles/face"), 148).At(x + 14, y).Box.Turned(angle);
            tile.AddIcon(Sprite.Load($"tiles/kinds/{kind}"), 100).At(0, 9);
            // AddBob takes the current position as its rest, so it must follow At. Periods from
            // 1.9 to 3.05 seconds keep the six tiles out of step.
            tile.AddBob(height: 9, seconds: 1.9f + 0.23f * index);
        }

        face.AddSparkles(400, 280).At(-195, 20);
        face.AddLabel(LanguageText.TileMatch, TextStyles.Title, 380, 100).At(218, 86);
        face.AddButton(LanguageText.Play, ButtonStyles.Primary, Icons.Play, 350).At(218, -44).Does(Leave).Node.AddPulse();
    }

    static void Leave()
    {
        FadeScreenController.Instance.FadeOut();
        // Loading waits for the curtain's duration, since loading at once would cut the fade
        // short.
        GameManager.Instance.CallAfter(CurtainLayout.Seconds, GameManager.Instance.LoadGameScene);
    }
}

/*
 * Builds a puzzle's picture card, either as a pressable menu card or as a plain enlarged picture.
 * Build lays a pastel face and an icon, covers them with a lock, and hands the parts to a
 * LevelButton that receives the clicks of both card and cover. AddLarge stops after the picture
 * and returns its image, which shows a star until a caller sets another sprite.
 */
using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>A puzzle's picture on a pastel card: small on the menu, large on the screens that end a puzzle.</summary>
static class LevelCardLayout
{
    const float Width = 318;
    const float Height = 264;
    const float Lift = 9;

    static readonly Color[] pastels =
        Array.ConvertAll([0xA8E2FF, 0xFFEB9A, 0xFFC4DE, 0xBDF2B0, 0xDCC8FF, 0xA6F0E6, 0xFFD2A6], rgb => Color.FromRgb(rgb));

    public static LevelButton Build(Node shelf, int index, float x)
    {
        var button = shelf.AddPictureButton(Surfaces.Card, Width, Height).At(x, 0);
        button.Node.Name = $"Level {index + 1}";
        button.Node.AddPopIn(delay: 0.03f * index);

        var face = button.View.Face;
        // Seven pastels repeat along the shelves: index 7 gives 7 % 7 = 0, the first colour again.
        var icon = AddPicture(face, pastels[index % pastels.Length]);
        var cover = AddCover(face, index);
        var level = button.Node.Add(new LevelButton
        {
            LevelIcon = icon,
            LockScreen = cover.Node,
            LevelNumber = face.AddLabel("", TextStyles.Outlined(36, Palette.DeepBlue)).At(Anchor.TopLeft, 45, -38),
            UnlockedLevel = index == 0,
        });
        // Subscribed directly, so this press does not run GameSetting's OnButtonClicked, which
        // Does adds to the cover's press below.
        button.Clicked += level.OnLevelButtonClicked;
        cover.Does(level.OnLockScreenClicked);
        return level;
    }

    /// <summary>Adds a card that is only looked at, and answers the image for the puzzle's icon.</summary>
    public static Image AddLarge(Node parent) =>
        AddPicture(parent.AddPanel(Surfaces.Card, Width, Height).Scaled(1.8f).Node, pastels[0]);

    static Image AddPicture(Node card, Color pastel)
    {
        AddFace(card, pastel);
        return card.AddIcon(Icons.Star, 208).At(0, Lift);
    }

    static Button AddCover(Node card, int index)
    {
        var cover = card.AddFill(Color.Clear).Node;
        cover.Name = $"Lock {index + 1}";
        AddFace(cover, Color.White.WithAlpha(0.22f));
        cover.AddIcon(Icons.Lock, 66).At(Anchor.TopRight, -38, -42);
        cover.AddIcon(Icons.Video, 50).At(Anchor.BottomRight, -42, 58);
        return cover.Add(new Button());
    }

    static void AddFace(Node card, Color color) =>
        card.AddIcon(Sprite.Load("puzzles/menu/card-face"), 292).At(0, Lift).Color = color;
}

namespace Tessmoor.Look;

/// <summary>Places a piece's rectangle and hands the piece back, so that one expression builds, places and keeps it.</summary>
public static class Placement
{
    extension<T>(T piece) where T : Component
    {
        public RectNode Box => (RectNode)piece.Node;

        public T At(float x, float y) => piece.At(Anchor.Center, x, y);

        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            piece.Box.At(anchor, x, y);
            return piece;
        }

        /// <summary>A label then shrinks its text to fit the size; on an axis of 0 it follows the text instead.</summary>
        public T Sized(float width, float height)
        {
            piece.Box.Sized(width, height);
            if (piece is Label label)
                (label.FitsWidth, label.FitsHeight) = (width == 0, height == 0);
            return piece;
        }

        public T Stretched(float inset = 0) => piece.Stretched(new Insets(inset));

        public T Stretched(Insets insets)
        {
            piece.Box.Stretched(insets);
            if (piece is Label label)
                label.FitsWidth = label.FitsHeight = false;
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Node.Scaled(scale);
            return piece;
        }

        /// <summary>Switches the piece's node off.</summary>
        public T Hidden()
        {
            piece.Node.Hidden();
            return piece;
        }

        /// <summary>Takes the piece out of the row or column that it stands in, so that it stays where it is put.</summary>
        public T Floating()
        {
            piece.Node.Add(new LayoutItem { IsIgnored = true });
            return piece;
        }
    }
}

namespace Tessmoor.Puzzles;

/// <summary>The room that a puzzle has, and the bands in which it is drawn.</summary>
public static class Stage
{
    /// <summary>Boards, slots and furniture: in front of the backdrop, behind every piece.</summary>
    public static readonly SortingLayer Board = new(-60);

    /// <summary>Pieces that sit on their targets: behind the loose ones, which are on the default layer.</summary>
    public static readonly SortingLayer Place = new(-30);

    /// <summary>The part of the world that neither the banner nor the top buttons cover.</summary>
    public static readonly Rect PlayArea = Rect.Between(new Vector2(-5.4f, -8.6f), new Vector2(5.4f, 7.5f));
}

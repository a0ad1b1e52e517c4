namespace Tessmoor.Puzzles;

/// <summary>Makes the sprite on its node keep a mood, and show another for a moment.</summary>
/// <param name="folder">Holds a picture face-(mood) for each mood.</param>
sealed class Face<TMood>(string folder) : Component where TMood : struct, Enum
{
    readonly Dictionary<TMood, Sprite> pictures =
        Enum.GetValues<TMood>().ToDictionary(mood => mood, mood => Sprite.Load($"{folder}face-{mood}".ToLowerInvariant()));

    TMood reaction;
    float reactionLeft;

    /// <summary>The mood to which it returns; at first, the first of its kind.</summary>
    public TMood Resting { get; set; }

    public TMood Shown => reactionLeft > 0 ? reaction : Resting;

    public static Face<TMood> AddTo(Node head, string folder, int order) =>
        head.AddChild("Face").Add(new SpriteView { Order = order, Layer = Stage.Board }).Node.Add(new Face<TMood>(folder));

    public void React(TMood mood, float seconds) => (reaction, reactionLeft) = (mood, seconds);

    protected override void OnCreate() => Show();

    protected override void LateUpdate()
    {
        reactionLeft -= Clock.Delta;
        Show();
    }

    void Show() => Node.Require<SpriteView>().Sprite = pictures[Shown];
}

namespace Tessmoor.Puzzles;

/// <summary>The curtain between one screen and the next.</summary>
public sealed class FadeScreenController : Singleton<FadeScreenController>
{
    public required AuthoredAnimation FadeScreen { get; init; }

    /// <summary>The screen appears from behind the curtain.</summary>
    public void FadeIn() => FadeScreen.Restart(nameof(FadeIn));

    public void FadeOut() => FadeScreen.Restart(nameof(FadeOut));
}

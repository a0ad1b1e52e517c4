namespace Tessmoor.Look;

/// <summary>A bar whose progress is the <see cref="Image.FillAmount"/> of its fill.</summary>
public sealed class ProgressBarView(Image fill) : Component
{
    public Image Fill => fill;
}

/// <summary>Builds progress bars.</summary>
public static class ProgressBarLayout
{
    /// <summary>Adds a bar that is empty.</summary>
    public static ProgressBarView AddProgressBar(this Node parent, float width = 640)
    {
        var track = parent.AddPanel(Surfaces.BarTrack, width, Surfaces.BarTrack.Size.Y).Node;
        var fill = track.AddImage(Surfaces.BarFill).Stretched(10);
        fill.FillAmount = 0;
        return track.Add(new ProgressBarView(fill));
    }
}

/*
 * Init records the pieces and their resting places and shows the solid object, so it must come
 * before Explode. Explode shows the pieces, detaches and pushes them, and starts their shrinking.
 * Restore undoes this and allows another explosion.
 */
namespace Tessmoor;

/// <summary>Swaps a solid object for its pieces, which fly apart and shrink away.</summary>
public sealed class FracturedExplosion
{
    List<FractureData> fractures = [];
    TweenCase? explodeTweenCase;

    public required Node SolidObject { get; init; }

    /// <summary>Its children are the pieces, each with a <see cref="FreeBody"/>.</summary>
    public required Node FracturedObject { get; init; }

    public float Force { get; init; } = 500;
    public float ScaleDuration { get; init; } = 0.3f;
    public float ScaleDelay { get; init; } = 0.3f;
    public Ease.Type ScaleEasing { get; init; } = Ease.Type.QuadOut;
    public bool IsExploded { get; private set; }

    public void Init()
    {
        // A list of its own is needed, since exploded pieces are no longer children of
        // FracturedObject and Restore must still find them.
        fractures = [.. FracturedObject.Children.Reverse().Select(piece => new FractureData(piece))];
        SetExploded(false);
    }

    public void Explode(SimpleCallback? onExploded = null) => Explode(FracturedObject.Position, onExploded);

    /// <summary>Calls back when the pieces have gone. Until it is restored, it does not explode again.</summary>
    public void Explode(Vector3 epicenterPosition, SimpleCallback? onExploded = null)
    {
        // An ignored call also drops its callback.
        if (IsExploded)
            return;

        SetExploded(true);
        foreach (var fracture in fractures)
            fracture.Explode(epicenterPosition, Force, ScaleDuration, ScaleDelay, ScaleEasing);
        // With the defaults this is 0.3 + 0.3 = 0.6 seconds, when the delayed shrinking ends.
        if (onExploded is not null)
            explodeTweenCase = Tween.DelayedCall(ScaleDuration + ScaleDelay, onExploded);
    }

    public void Restore()
    {
        foreach (var fracture in fractures)
            fracture.Restore();
        // Keeps a callback that is still waiting from running after the restore.
        explodeTweenCase.KillActive();
        SetExploded(false);
    }

    void SetExploded(bool isExploded)
    {
        IsExploded = isExploded;
        SolidObject.SetActive(!isExploded);
        FracturedObject.SetActive(isExploded);
    }

    /// <summary>One piece, and the place that it goes back to.</summary>
    public sealed class FractureData(Node piece)
    {
        /// <summary>
        /// These are read when Init creates the object, while the piece still sits under its
        /// parent.
        /// </summary>
        readonly Node? parent = piece.Parent;
        readonly FreeBody rb = piece.Require<FreeBody>();
        readonly Vector3 localPos = piece.LocalPosition;
        readonly Quaternion localRot = piece.LocalRotation;
        TweenCase? shrinking;

        public void Explode(Vector3 epicenter, float force, float scaleTime, float scaleDelay, Ease.Type scaleEasing)
        {
            piece.SetParent(null);
            // The push points from the epicentre towards the piece.
            rb.AddForce((piece.Position - epicenter).Direction() * force);
            shrinking = piece.DOScale(0, scaleTime, scaleDelay).SetEasing(scaleEasing);
        }

        public void Restore()
        {
            // Stopped first, or the tween would go on shrinking the restored piece.
            shrinking.KillActive();
            rb.Velocity = Vector3.Zero;
            // The parent comes before the pose, because the recorded position and rotation are
            // relative to it.
            piece.SetParent(parent);
            (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (localPos, localRot, Vector3.One);
        }
    }
}

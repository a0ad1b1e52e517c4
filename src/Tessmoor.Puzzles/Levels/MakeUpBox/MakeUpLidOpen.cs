namespace Tessmoor.Puzzles;

/// <summary>The shut lid of the make-up box.</summary>
public sealed class MakeUpLidOpen : TapPiece
{
    protected override void OnTap() => MakeUpLidController.Instance.OnActivityDone();
}

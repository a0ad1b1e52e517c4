namespace Tessmoor.Puzzles;

/// <summary>The shut lid of the make-up kit.</summary>
public sealed class OpenMakeUpKit : TapPiece
{
    protected override void OnTap()
    {
        GameSetting.Instance.PlayRigidVibration();
        Level1.Instance.OnActivityDone();
    }
}

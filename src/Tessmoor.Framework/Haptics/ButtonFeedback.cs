namespace Tessmoor;

/// <summary>What the player feels and hears on pressing a button.</summary>
public static class ButtonFeedback
{
    public static void Play()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlaySound(AudioController.AudioClips.ButtonSound);
    }
}

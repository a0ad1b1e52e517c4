namespace Tessmoor;

/// <summary>What the player feels and hears on pressing a button.</summary>
public static class ButtonFeedback
{
    public static void Play()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        PlaySound();
    }

    public static void PlaySound() => AudioController.PlaySound(AudioController.AudioClips.ButtonSound);
}

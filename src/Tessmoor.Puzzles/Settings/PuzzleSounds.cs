namespace Tessmoor.Puzzles;

/// <summary>Plays the puzzles' short sounds, several at a time, under the sound switch.</summary>
public sealed class PuzzleSounds : Singleton<PuzzleSounds>
{
    const int Voices = 8;

    readonly SoundSource[] sources = new SoundSource[Voices];
    int next;

    /// <param name="sound">A file of content/audio/puzzles, without its ending.</param>
    public static void Play(string sound, float pitch = 1) => Instance.PlayClip(Load(sound), pitch);

    public static SoundClip Load(string sound) => SoundClip.Load($"puzzles/{sound}");

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < Voices; i++)
            sources[i] = Node.Add(new SoundSource { Channel = GameSetting.SoundChannel });
    }

    void PlayClip(SoundClip clip, float pitch)
    {
        // A long jingle is cut off only when every voice is busy.
        var source = Array.Find(sources, static source => !source.IsPlaying) ?? sources[next = (next + 1) % Voices];
        (source.Clip, source.Pitch) = (clip, pitch);
        source.Play();
    }
}

namespace Tessmoor.Puzzles;

/// <summary>The keys of the texts. Every file in content/strings has each of them.</summary>
public enum LanguageText
{
    Play,
    Home,
    Game,
    Setting,
    PrivacyPolicy,
    Languages,
    Paused,
    Skip,
    Next,
    LevelComplete,
    TimeOut,
    Youarealmosttheredontgiveup,
    GiveUp,
    PlayOn,
    UnlockLevel,
    WatchRewardadtounlockthislevel,
    WatchAd,
    Loading,
    LevelFailed,
    NeverGiveUpTryAgain,
    Replay,
    Sound,
    Music,
    Vibration,
    Hint,
    Puzzles,
    TileMatch,
}

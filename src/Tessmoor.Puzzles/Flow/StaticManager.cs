/*
 * Remembers unlocked levels in the preferences, one key per level index, where only the value 1
 * counts as unlocked.
 */
using Tessmoor.Ads;

namespace Tessmoor.Puzzles;

/// <summary>The keys under which the puzzle game keeps its progress.</summary>
public static class StaticManager
{
    /// <summary>
    /// Part of the saved keys, so a change would leave earlier unlocks unread.
    /// </summary>
    public const string LevelButtonPrefName = "LevelButton";
    public const string RemoveGameAd = AdsController.RemoveAdsKey;

    public static bool IsUnlocked(int levelId) => Preferences.GetInt(UnlockKey(levelId)) == 1;

    public static void Unlock(int levelId) => Preferences.SetInt(UnlockKey(levelId), 1);

    static string UnlockKey(int levelId) => $"{LevelButtonPrefName}_{levelId}";
}

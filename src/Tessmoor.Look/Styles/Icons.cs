/*
 * Gives each small picture one name in code, so that callers do not repeat its path. The path is
 * the property's name in lower case with hyphens: CoinBag loads "icons/coin-bag". Each property
 * calls Sprite.Load at every read and keeps nothing itself, so using one icon asks for no other.
 */
namespace Tessmoor.Look;

/// <summary>The small pictures of the interface.</summary>
public static class Icons
{
    // White glyphs. Their outline is translucent, so it takes the hue of the button beneath.
    public static Sprite Back => Sprite.Load("icons/back");
    public static Sprite Home => Sprite.Load("icons/home");
    public static Sprite Settings => Sprite.Load("icons/settings");
    public static Sprite Close => Sprite.Load("icons/close");
    /// <summary>
    /// ButtonLayout gives this picture to a button built without an icon and hides it, so that the
    /// button's view still has an image to hold.
    /// </summary>
    public static Sprite Check => Sprite.Load("icons/check");
    public static Sprite Plus => Sprite.Load("icons/plus");
    public static Sprite Play => Sprite.Load("icons/play");
    public static Sprite Pause => Sprite.Load("icons/pause");
    public static Sprite Replay => Sprite.Load("icons/replay");
    public static Sprite Next => Sprite.Load("icons/next");
    public static Sprite Skip => Sprite.Load("icons/skip");
    public static Sprite Hint => Sprite.Load("icons/hint");
    /// <summary>
    /// Sound, music and vibration each have separate on and off pictures, so showing a change means
    /// swapping the sprite.
    /// </summary>
    public static Sprite SoundOn => Sprite.Load("icons/sound-on");
    public static Sprite SoundOff => Sprite.Load("icons/sound-off");
    public static Sprite MusicOn => Sprite.Load("icons/music-on");
    public static Sprite MusicOff => Sprite.Load("icons/music-off");
    public static Sprite VibrationOn => Sprite.Load("icons/vibration-on");
    public static Sprite VibrationOff => Sprite.Load("icons/vibration-off");
    public static Sprite Shop => Sprite.Load("icons/shop");
    public static Sprite Shield => Sprite.Load("icons/shield");
    public static Sprite Document => Sprite.Load("icons/document");

    // In full colour.
    public static Sprite Coin => Sprite.Load("icons/coin");
    public static Sprite CoinBag => Sprite.Load("icons/coin-bag");
    public static Sprite Heart => Sprite.Load("icons/heart");
    public static Sprite HeartBroken => Sprite.Load("icons/heart-broken");
    public static Sprite HeartInfinite => Sprite.Load("icons/heart-infinite");
    public static Sprite Clock => Sprite.Load("icons/clock");
    public static Sprite Lock => Sprite.Load("icons/lock");
    public static Sprite Gift => Sprite.Load("icons/gift");
    /// <summary>
    /// AddVideoButton puts this before its text to mark a button that plays an ad.
    /// </summary>
    public static Sprite Video => Sprite.Load("icons/video");
    public static Sprite Star => Sprite.Load("icons/star");
    public static Sprite Trophy => Sprite.Load("icons/trophy");
    /// <summary>
    /// A picture apart from Hint, which is a white glyph and takes its outline's hue from the
    /// button.
    /// </summary>
    public static Sprite PowerHint => Sprite.Load("icons/power-hint");
    public static Sprite FlagEnglish => Sprite.Load("icons/flag-english");
    public static Sprite FlagFrench => Sprite.Load("icons/flag-french");
    public static Sprite FlagGerman => Sprite.Load("icons/flag-german");
    public static Sprite FlagItalian => Sprite.Load("icons/flag-italian");
}

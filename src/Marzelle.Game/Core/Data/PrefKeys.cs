namespace Marzelle.Game.Core;

/// <summary>The keys of the stored preferences, each spelled once.</summary>
public static partial class PrefKeys
{
    // Both are stored inverted, so that a fresh profile has sound: 1 is off.
    public const string MusicOff = "MusicSwitch";
    public const string SoundOff = "SoundSwitch";

    public const string Rated = "DB_Google_Score";
}

namespace Marzelle.Engine;

/// <summary>How an effect that is heard again and again varies from play to play, so that it never sounds copied.</summary>
public enum Variety
{
    None,

    /// <summary>Up to a decibel louder or softer, and up to half a semitone higher or lower.</summary>
    LevelAndPitch,

    /// <summary>Level alone, for a sound whose pitch means something, such as a rising ladder.</summary>
    Level,
}

/*
 * Names instruments and drum pieces by their General MIDI numbers, with programs counted from 0.
 * Effect layers are matched to Instrument by name, ignoring case, so renaming a member breaks the
 * layers that use it.
 */
namespace Marzelle.Audio;

/// <summary>The instruments in use, by General MIDI program.</summary>
internal enum Instrument
{
    /// <summary>
    /// Outside the program range of 0 to 127. Effect leaves drum keys untransposed, since raising
    /// Kick by 2 would give Snare.
    /// </summary>
    Drums = -1,
    Piano = 0,
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,
    Accordion = 21,
    Guitar = 24,
    Bass = 32,
    Tremolo = 44,
    Pizzicato = 45,
    Harp = 46,
    Timpani = 47,
    Strings = 48,
    Choir = 52,
    Trumpet = 56,
    Trombone = 57,
    Tuba = 58,
    MutedTrumpet = 59,
    Horn = 60,
    Brass = 61,
    Oboe = 68,
    Bassoon = 70,
    Clarinet = 71,
    Flute = 73,
    Ocarina = 79,
    Kalimba = 108,
    Woodblock = 115,
    Applause = 126,
}

/// <summary>The pieces of <see cref="Instrument.Drums"/>, by General MIDI key.</summary>
internal enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    Hat = 42,
    Tom = 45,
    Crash = 49,
    Tambourine = 54,
    Splash = 55,
    Bongo = 60,
    LowBongo = 61,
    Tick = 76,
    Tock = 77,
    Triangle = 81,
    Shaker = 82,
    Sleigh = 83,
}

namespace Marzelle.Audio;

/// <summary>Something that becomes one Ogg file.</summary>
internal interface IClip
{
    /// <summary>The path under assets/Audio, without an extension.</summary>
    string Name { get; }

    Signal Render();
}

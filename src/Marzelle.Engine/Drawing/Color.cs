/*
 * Keeps a colour as unclamped float channels, 1 being full, and limits them to bytes only on the
 * way to Skia.
 */
using SkiaSharp;

namespace Marzelle.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// The given alpha scales the colour's own and leaves R, G and B unmultiplied: 0.5 of 0.5 gives
    /// 64.
    /// </summary>
    internal SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// Clamping comes first so the cast cannot overflow: 1.2 gives 255, and 0.5 gives 127.5,
    /// rounded to the even 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}

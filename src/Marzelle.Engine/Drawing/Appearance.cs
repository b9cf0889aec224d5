using SkiaSharp;

namespace Marzelle.Engine;

/// <summary>
/// A fingerprint of how a graphic looks, folded from everything that decides its pixels. Two frames with the same fingerprint for a
/// graphic show it alike. It holds for one process only, since the hashes of styles are that process's.
/// </summary>
internal sealed class Appearance
{
    private const ulong Golden = 0x9E3779B97F4A7C15;

    public ulong Value { get; private set; }

    /// <summary>Begins the fingerprint of another graphic.</summary>
    public void Clear() => Value = Fingerprint.OfNothing;

    public Appearance Add(ulong bits)
    {
        var mixed = (Value ^ bits) * Golden;
        Value = mixed ^ mixed >> 31;
        return this;
    }

    public Appearance Add(int number) => Add((uint)number);

    public Appearance Add(bool flag) => Add(flag ? 1 : 2);

    public Appearance Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public Appearance Add(double number) => Add(BitConverter.DoubleToUInt64Bits(number));

    public Appearance Add(Vector2 vector) => Add(vector.X).Add(vector.Y);

    public Appearance Add(Color color) => Add(color.R).Add(color.G).Add(color.B).Add(color.A);

    public Appearance Add(in Matrix3x2 matrix) =>
        Add(matrix.M11).Add(matrix.M12).Add(matrix.M21).Add(matrix.M22).Add(matrix.M31).Add(matrix.M32);

    public Appearance Add(in SKMatrix matrix) =>
        Add(matrix.ScaleX).Add(matrix.SkewX).Add(matrix.TransX).Add(matrix.SkewY).Add(matrix.ScaleY).Add(matrix.TransY);

    public Appearance Add(SKRect box) => Add(box.Left).Add(box.Top).Add(box.Right).Add(box.Bottom);

    /// <summary>Every character counts, so that a counter that goes from one number to another is always seen to change.</summary>
    public Appearance Add(string text)
    {
        Add(text.Length);
        foreach (var character in text)
            Add(character);
        return this;
    }
}

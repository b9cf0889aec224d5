namespace Marzelle.Engine;

/// <summary>The FNV-1a hash, which is the same in every run and, unlike the system's, needs no cryptography library loaded.</summary>
internal static class Fingerprint
{
    public const ulong OfNothing = 14695981039346656037;

    private const ulong Prime = 1099511628211;

    /// <param name="hash">The fingerprint of what came before these bytes.</param>
    public static ulong Of(ReadOnlySpan<byte> bytes, ulong hash = OfNothing)
    {
        foreach (var next in bytes)
            hash = (hash ^ next) * Prime;
        return hash;
    }
}

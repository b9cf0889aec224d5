using System.Runtime.InteropServices;

namespace Marzelle.Engine;

/// <summary>A seeded stream of chance. There are two, so that a new sparkle never changes a board.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    public static Chance Rules { get; private set; } = new(0);
    public static Chance Decor { get; private set; } = new(1);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public void Shuffle<T>(List<T> items) => random.Shuffle(CollectionsMarshal.AsSpan(items));

    internal static void Seed(int seed) => (Rules, Decor) = (new(Scatter(seed, 1)), new(Scatter(seed, 2)));

    /// <summary>Mixes two numbers well: neighbouring seeds would otherwise give related streams.</summary>
    public static int Scatter(int seed, int salt)
    {
        var x = (uint)seed * 0x9E3779B9u + (uint)salt * 0x85EBCA6Bu;
        x = (x ^ (x >> 16)) * 0x7FEB352Du;
        x = (x ^ (x >> 15)) * 0x846CA68Bu;
        return (int)((x ^ (x >> 16)) >> 1);
    }
}

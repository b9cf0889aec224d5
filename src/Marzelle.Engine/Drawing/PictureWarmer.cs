using System.Collections.Concurrent;

namespace Marzelle.Engine;

/// <summary>
/// Rasterises pictures beside the frame thread, so that none is made during play: at once those that the game asks for, and
/// all the others soon after the start. Of the large ones, only the latest stay unpacked.
/// </summary>
public sealed class PictureWarmer : IDisposable
{
    /// <summary>The map's window of pages, and the loading screen.</summary>
    private const int LargePicturesKept = 7;

    private readonly HashSet<Picture> requested = [];
    private readonly List<(Picture Picture, Task Preparing)> large = [];
    private CancellationTokenSource sweep = new();
    private float density;

    public PictureWarmer(float density)
    {
        this.density = density;
        Assets.PictureWanted += Request;
    }

    /// <summary>Makes, or makes again, every picture for a window with that many pixels to a screen pixel.</summary>
    public Task WarmAll(float pixelDensity)
    {
        density = pixelDensity;
        sweep.Cancel();
        sweep = new CancellationTokenSource();
        for (var i = 0; i < large.Count; i++)
            large[i] = (large[i].Picture, Prepare(large[i].Picture));
        var limits = new ParallelOptions { CancellationToken = sweep.Token, MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        var all = Assets.List("Img", ".svg").Select(Assets.LoadPicture).OfType<Picture>();
        // The large ones take longest to make, so they would be missed most.
        var inTurn = Partitioner.Create(
            requested.ToList().Concat(all.OrderByDescending(picture => picture.IsLarge)), EnumerablePartitionerOptions.NoBuffering);
        return Task.Run(() => Parallel.ForEach(inTurn, limits, picture => picture.Rasterise(pixelDensity)));
    }

    public void Dispose()
    {
        Assets.PictureWanted -= Request;
        sweep.Cancel();
    }

    private void Request(Picture picture)
    {
        if (picture.IsLarge)
            KeepUnpacked(picture);
        else if (requested.Add(picture))
            Prepare(picture);
    }

    private Task Prepare(Picture picture) => Task.Run(() => picture.Prepare(density));

    private void KeepUnpacked(Picture picture)
    {
        var at = large.FindIndex(kept => kept.Picture == picture);
        large.Add(at < 0 ? (picture, Prepare(picture)) : large[at]);
        if (at >= 0)
            large.RemoveAt(at);
        while (large.Count > LargePicturesKept && large[0].Preparing.IsCompleted && large[0].Picture.TryRelease())
            large.RemoveAt(0);
    }
}

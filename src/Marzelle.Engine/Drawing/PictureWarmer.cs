namespace Marzelle.Engine;

/// <summary>
/// Rasterises pictures beside the frame thread, so that none is made during play. Small pictures are all made soon after
/// the start and kept. Screen-sized ones would fill the memory: they are made when asked for, and only the latest are kept.
/// </summary>
public sealed class PictureWarmer : IDisposable
{
    private const int LargePicturesKept = 10;

    private readonly HashSet<Picture> requested = [];
    private readonly List<Picture> large = [];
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
        var limits = new ParallelOptions { CancellationToken = sweep.Token, MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
        var inUse = requested.ToList();
        var small = Assets.List("Img", ".svg").Select(Assets.LoadPicture).OfType<Picture>().Where(picture => !picture.IsLarge);
        return Task.Run(() => Parallel.ForEach(inUse.Concat(small), limits, picture => picture.Rasterise(pixelDensity)));
    }

    public void Dispose()
    {
        Assets.PictureWanted -= Request;
        sweep.Cancel();
    }

    private void Request(Picture picture)
    {
        if (requested.Add(picture))
            Task.Run(() => picture.Rasterise(density));
        if (!picture.IsLarge)
            return;
        large.Remove(picture);
        large.Add(picture);
        if (large.Count <= LargePicturesKept)
            return;
        large[0].Release();
        requested.Remove(large[0]);
        large.RemoveAt(0);
    }
}

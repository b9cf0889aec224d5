using System.Collections.Concurrent;

namespace Marzelle.Engine;

/// <summary>
/// Rasterises pictures beside the frame thread, so that none is made during play: at once those that the game asks for, and
/// all the others, for the cache, soon after the start.
/// Large ones are unpacked while they are on or near the screen. Small ones that have not been drawn for a while, such as those of
/// a scene that is gone, wait in the cache again, and are read back as soon as the game asks for them.
/// </summary>
public sealed class PictureWarmer : IDisposable
{
    private const int StepsKeptOutOfSight = 2;
    private const int StepsSmallKeptUnseen = 30 * Clock.StepsPerSecond;
    private const int StepsBetweenLooksAtSmall = Clock.StepsPerSecond;

    private static readonly int SweepThreads = Math.Max(1, Environment.ProcessorCount / 3);

    /// <summary>The first scene's pictures, being read before there is a window to paint them for.</summary>
    [OutlivesStage("The window reads ahead before it makes the first stage.")]
    private static Task<Picture[]> readingAhead = Task.FromResult<Picture[]>([]);

    /// <summary>Half the processors at most: the frames need the others, and each picture in the making takes memory.</summary>
    private readonly TaskScheduler workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler;
    private readonly Dictionary<Picture, long> requested = [];
    private readonly List<Picture> large = [];
    private readonly HashSet<Picture> putAway = [];
    private long lookedAtSmall;
    private readonly Dictionary<Picture, Task> unpacking = [];
    private CancellationTokenSource sweep = new();
    private float density;

    public PictureWarmer(float density)
    {
        this.density = density;
        Assets.PictureWanted += Request;
        // Should the window's density turn out otherwise, the pictures are made again when they are wanted.
        var reading = readingAhead;
        readingAhead = Task.FromResult<Picture[]>([]);
        reading.ContinueWith(
            reading => Parallel.ForEach(reading.Result, picture => picture.Rasterise(density)),
            default, TaskContinuationOptions.OnlyOnRanToCompletion, workers);
    }

    /// <summary>Sets up the SVG reader, which takes longer than any picture. Safe from any thread.</summary>
    public static void Preload() => Picture.WakeReader();

    /// <summary>
    /// Starts reading the pictures that the first scene shows, before the window opens and the game is built. The next warmer made
    /// paints them for its window. Reading is what takes long when there are no pictures kept from an earlier run.
    /// </summary>
    public static Task ReadAhead(IReadOnlyList<string> folders, IEnumerable<string> paths)
    {
        var found = paths.SelectMany(path => folders.Select(folder => System.IO.Path.Combine(folder, path + ".svg")).Where(File.Exists)
            .Take(1).Select(file => Assets.LoadPicture(path, file)));
        readingAhead = Task.Run(() =>
        {
            var pictures = found.ToArray();
            Parallel.ForEach(pictures, picture => picture.ReadAhead());
            return pictures;
        });
        return readingAhead;
    }

    /// <summary>Makes, or makes again, every picture for a window with that many pixels to a screen pixel, and reads every rig.</summary>
    public Task WarmAll(float pixelDensity)
    {
        density = pixelDensity;
        sweep.Cancel();
        sweep = new CancellationTokenSource();
        foreach (var picture in large.Where(unpacking.ContainsKey))
            unpacking[picture] = Task.Run(() => picture.Unpack(pixelDensity));
        var limits = new ParallelOptions
        {
            CancellationToken = sweep.Token,
            MaxDegreeOfParallelism = SweepThreads,
            TaskScheduler = workers,
        };
        var all = Assets.List("Img", ".svg").Select(Assets.LoadPicture).OfType<Picture>();
        // The large ones take longest to make, so they would be missed most.
        var inTurn = Partitioner.Create(
            requested.Keys.ToList().Concat(all.OrderByDescending(picture => picture.IsLarge)), EnumerablePartitionerOptions.NoBuffering);
        return Task.WhenAll(
            Task.Run(() => Assets.List("Rigs", ".json").Select(Assets.LoadRig).ToList()),
            Task.Run(() =>
            {
                Parallel.ForEach(inTurn, limits, picture => picture.Prepare(pixelDensity));
                PictureCache.Current?.Trim();
            }));
    }

    /// <summary>
    /// Unpacks the large pictures that the last frame came near, and lets go of the others and of small ones long unseen.
    /// </summary>
    public void AfterFrame()
    {
        foreach (var picture in large)
        {
            if (Clock.Step - picture.LastNearScreen <= StepsKeptOutOfSight)
                UnpackOnce(picture);
            else if (unpacking.TryGetValue(picture, out var task) && task.IsCompleted && picture.TryRelease())
                unpacking.Remove(picture);
        }
        if (Clock.Step - lookedAtSmall < StepsBetweenLooksAtSmall)
            return;
        lookedAtSmall = Clock.Step;
        foreach (var (picture, wanted) in requested)
        {
            if (!picture.IsLarge && picture.IsPacked && Clock.Step - Math.Max(wanted, picture.LastNearScreen) > StepsSmallKeptUnseen
                && picture.TryRelease() && !picture.IsPacked)
                putAway.Add(picture);
        }
    }

    public void Dispose()
    {
        Assets.PictureWanted -= Request;
        sweep.Cancel();
    }

    private void Request(Picture picture)
    {
        var isNew = !requested.ContainsKey(picture);
        requested[picture] = Clock.Step;
        if (isNew && picture.IsLarge)
            large.Add(picture);
        if (isNew && picture.IsLarge && Stage.Current.FramesDrawn == 0)
            UnpackOnce(picture);
        if (isNew || putAway.Remove(picture))
            Task.Factory.StartNew(() => MakeReady(picture), default, TaskCreationOptions.None, workers);
    }

    private void MakeReady(Picture picture)
    {
        if (picture.IsLarge)
            picture.Prepare(density);
        else
            picture.Rasterise(density);
    }

    private void UnpackOnce(Picture picture)
    {
        if (!unpacking.ContainsKey(picture))
            unpacking[picture] = Task.Run(() => picture.Unpack(density));
    }
}

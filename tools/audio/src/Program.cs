/*
 * Renders the effects and music found under SOURCES into ASSETS, or hands over to Measure. All
 * clips are loaded before the wanted names are checked, and the table covers every effect even
 * when only some clips are published.
 */
using Marzelle.Audio;

// Tested first, because the general pattern below would take "measure" for a sources folder.
if (args is ["measure", var scores, var published, var speakers])
    return Measure.Run(scores, published, speakers);

if (args is not [var sources, var assets, .. var wanted])
{
    Console.Error.WriteLine("usage: Marzelle.Audio SOURCES ASSETS [CLIP...] | measure SOURCES ASSETS SPEAKERS");
    return 2;
}

try
{
    var effects = Directory.GetFiles(Path.Combine(sources, "effects"), "*.recipe")
        .Order(StringComparer.Ordinal)
        .SelectMany(Effect.ReadAll)
        .ToList();
    var tracks = Directory.GetFiles(Path.Combine(sources, "music"), "*.score")
        .Order(StringComparer.Ordinal)
        .Select(path => new Track(path));
    List<IClip> clips = [.. effects, .. tracks];

    if (wanted.Except(clips.Select(clip => clip.Name)).FirstOrDefault() is { } unknown)
        throw new InvalidDataException($"No clip is called {unknown}.");

    var reports = clips.Where(clip => wanted.Length == 0 || wanted.Contains(clip.Name))
        .AsParallel().AsOrdered()
        .Select(clip => Publisher.Publish(clip, assets));
    foreach (string report in reports)
        Console.WriteLine(report);

    Publisher.WriteTable(effects, assets);
    return 0;
}
catch (Exception error) when (error.GetBaseException() is InvalidDataException problem)
{
    // The parallel query wraps a failure in an AggregateException, so the message is taken from
    // the exception inside.
    Console.Error.WriteLine(problem.Message);
    return 1;
}

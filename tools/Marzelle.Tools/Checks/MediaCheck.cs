/*
 * Draws every vector picture once, then looks for pictures and clips that rigs name but lack, and
 * for sound files that do not exist. Only the drawing reports by throwing; the rest yields a line
 * for each problem.
 */
using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>Every picture draws, every rig has its pictures, every sound key has its clip.</summary>
internal sealed class MediaCheck : IContentCheck
{
    private const float ThumbnailDensity = 0.25f;

    public IEnumerable<string> FindProblems()
    {
        // The pictures are all loaded into a list first, so only the drawing runs in parallel. The
        // results are thrown away: what matters is whether drawing fails, and a low density keeps
        // it cheap.
        Parallel.ForEach([.. Assets.List("Img", ".svg").Select(Assets.Picture)], picture => picture!.Rasterise(ThumbnailDensity));
        var rigs = Assets.List("Rigs", ".json").Select(Assets.Rig).Where(rig => !rig.IsAbstract);
        return rigs.SelectMany(RigProblems).Concat(SoundProblems());
    }

    /// <summary>
    /// A clip without a Next leads nowhere and is skipped; any other must name a clip of the same
    /// rig.
    /// </summary>
    private static IEnumerable<string> RigProblems(RigDefinition rig) =>
    [
        .. rig.Pictures.Where(path => Assets.TryPicture(path) == null).Select(path => $"{rig.Path}: missing picture {path}"),
        .. rig.Clips.Values.Where(clip => clip.Next != null && !rig.Clips.ContainsKey(clip.Next))
            .Select(clip => $"{rig.Path}: missing clip {clip.Next}"),
    ];

    private static IEnumerable<string> SoundProblems()
    {
        // A path that several rows share may be reported more than once here; ContentChecks drops
        // the repeats.
        var clips = DataManager.Instance.dDataAudio.Select(row => row.Path)
            .Concat(Enum.GetValues<MusicTrack>().Select(MusicController.PathOf));
        return clips.Where(path => !Audio.Exists(path)).Select(path => $"Missing sound {path}");
    }
}

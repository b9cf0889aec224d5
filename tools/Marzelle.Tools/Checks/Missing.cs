using Marzelle.Game.Core;

namespace Marzelle.Tools;

/// <summary>The questions that most checks ask. Each answers with one line for everything named that is not there.</summary>
internal static class Missing
{
    public static IEnumerable<string> Pictures(params IEnumerable<string> paths) =>
        paths.Where(path => Assets.TryPicture(path) == null).Select(path => $"Missing picture {path}");

    public static IEnumerable<string> Texts(params IEnumerable<string> keys) =>
        keys.Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key)).Select(key => $"Language: missing key {key}");

    /// <param name="clips">"clip:event" also asks for an event of the clip.</param>
    public static IEnumerable<string> Clips(string rig, params IEnumerable<string> clips) =>
        clips.Where(clip => !Has(Assets.Rig(rig), clip.Split(':'))).Select(clip => $"{rig}: missing clip or event {clip}");

    public static IEnumerable<string> Skins(string rig, params IEnumerable<string> skins) =>
        skins.Where(skin => !Assets.Rig(rig).Skins.ContainsKey(skin)).Select(skin => $"{rig}: missing skin {skin}");

    private static bool Has(RigDefinition rig, string[] clipAndEvents) =>
        rig.Clips.TryGetValue(clipAndEvents[0], out var clip) && clipAndEvents[1..].All(name => clip.Events.Any(key => key.Name == name));
}

using static Marzelle.Game.Rules.Sprite_cow.Clips;

namespace Marzelle.Tools;

/// <summary>A win is a chain of clips and their events, and one that is missing hangs the level.</summary>
internal sealed class RefereeCheck : IContentCheck
{
    private static readonly int[] Stars = [1, 2, 3];

    /// <summary>For each rig the clips that the code plays; "clip:event" is an event that it waits for.</summary>
    private static IEnumerable<(string Rig, string[] Clips)> Needs =>
    [
        .. Animals.Select(rig => (rig, new[] { Walk, Up, Static, Happy, $"{Get}:{BoxTaken}", Sad })),
        (Sprite_cow.TigerRig, [Walk, Stop, Static, Happy, $"{Eat}:{DishEaten}", Angry]),
        (Sprite_cow.WolfRig, [Walk, Stop, Static, Happy, Hit, Ready, Skill, Remove]),
        (SharedRigs.Panda, [SharedRigs.PandaEnters, Static]),
        (CandyShuffleParent.BackRig, [CandyShuffleParent.Open, CandyShuffleParent.Shake, CandyShuffleParent.Close]),
        (CandyShuffleParent.FrontRig, [CandyShuffleParent.Open, CandyShuffleParent.Shake, CandyShuffleParent.Close]),
        (SharedRigs.Gift, [$"{UnlookPanel.BoxOpens}:{UnlookPanel.BoxOpened}"]),
        (SharedRigs.Chest, [SharedRigs.ChestFilling, SharedRigs.ChestFull]),
        (LoseBoard.StarRig, [LoseBoard.StarAppears, LoseBoard.StarWeeps]),
        (SharedRigs.Piggy, [WinBoard.PiggyAppear, WinBoard.PiggyEnd]),
        (SharedRigs.Piggy, [.. Stars.SelectMany(star => new[] { WinBoard.PiggyCoin(star, true), WinBoard.PiggyCoin(star, false) })]),
    ];

    private static IEnumerable<string> Animals => Enum.GetValues<SpritePeopleType>().Select(Sprite_cow.RigOf);

    private static IEnumerable<string> BoxPictures =>
        from isDish in new[] { false, true }
        from stage in Enum.GetValues<BoxStage>()
        from colour in Enumerable.Range(0, Candy.Colours + 1)
        select Box.PictureOf(isDish, stage, colour);

    public IEnumerable<string> FindProblems() =>
    [
        .. from need in Needs
           from clip in need.Clips
           where !Has(Assets.Rig(need.Rig), clip.Split(':'))
           select $"{need.Rig}: missing clip or event {clip}",
        .. Animals.Where(rig => !Assets.Rig(rig).Skins.ContainsKey(PackedSkin)).Select(rig => $"{rig}: missing skin {PackedSkin}"),
        .. BoxPictures.Where(path => Assets.TryPicture(path) is null).Select(path => $"Missing picture {path}"),
        .. BoosterInfo.All.Where(booster => !booster.IsPreLevel).Select(booster => UnlookPanel.RemarkKey(booster.RewardCode))
            .Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key)).Select(key => $"Language: missing key {key}"),
    ];

    private static bool Has(RigDefinition rig, string[] clipAndEvents) =>
        rig.Clips.TryGetValue(clipAndEvents[0], out var clip) && clipAndEvents[1..].All(name => clip.Events.Any(key => key.Name == name));
}

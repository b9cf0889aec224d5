/*
 * Looks for the rigs' clips and skins, the box pictures and the booster remarks that a level
 * relies on. Needs pairs each rig with its clips, and FindProblems hands the pairs to Missing with
 * the other lists. Names come from the game's own constants and enums, so a renamed clip or a new
 * animal is followed here, but a clip that the game newly plays has to be added to Needs by hand.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using static Marzelle.Game.Rules.Sprite_cow.Clips;

namespace Marzelle.Tools;

/// <summary>A win is a chain of clips and their events, and one that is missing hangs the level.</summary>
internal sealed class RefereeCheck : IContentCheck
{
    /// <summary>
    /// Each star count asks for two coin clips, one per flag value, so these three make six.
    /// </summary>
    private static readonly int[] Stars = [1, 2, 3];
    private static readonly bool[] DishOrNot = [false, true];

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

    private static IEnumerable<string> Animals => Enum.GetValues<SpritePeopleType>().Select(Sprite_cow.RoleSprite);

    /// <summary>
    /// Range takes a count, hence the + 1: with 4 colours it gives 0 to 4, five pictures for each
    /// stage, with and without a dish.
    /// </summary>
    private static IEnumerable<string> BoxPictures =>
        from isDish in DishOrNot
        from stage in Enum.GetValues<BoxStage>()
        from colour in Enumerable.Range(0, Candy.Colours + 1)
        select Box.PictureOf(isDish, stage, colour);

    public IEnumerable<string> FindProblems() =>
    [
        .. Needs.SelectMany(need => Missing.Clips(need.Rig, need.Clips)),
        .. Animals.SelectMany(rig => Missing.Skins(rig, PackedSkin)),
        .. Missing.Pictures(BoxPictures),
        .. Missing.Texts(BoosterInfo.OnBoard.Select(booster => UnlookPanel.RemarkKey(booster.RewardCode))),
    ];
}

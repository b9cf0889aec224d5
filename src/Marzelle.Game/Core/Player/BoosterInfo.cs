using System.Collections.Immutable;

namespace Marzelle.Game.Core;

/// <summary>The booster kinds: five used on the board, three chosen before a level.</summary>
public enum Put_SkillType
{
    NONE,
    skill_spoon,
    skill_dropper,
    skill_brush,
    skill_xipai,
    skill_cream,
    play1,
    play2,
    play3,
}

/// <summary>What is fixed about a booster, and the one place where its different numberings meet.</summary>
/// <param name="Kind">The booster.</param>
/// <param name="CountKey">The preference that holds the stock; also the item's name in analytics.</param>
/// <param name="RewardCode">Its <see cref="RewardTypeCode"/>, which also numbers its icon and its list of timed boosters.</param>
/// <param name="UnlockLevel">Passing this level unlocks it.</param>
public sealed record BoosterInfo(Put_SkillType Kind, string CountKey, int RewardCode, int UnlockLevel)
{
    /// <summary>In the order of their reward codes.</summary>
    public static readonly ImmutableArray<BoosterInfo> All =
    [
        new(Put_SkillType.skill_spoon, "skill_spoon", RewardTypeCode.Spoon, 3),
        new(Put_SkillType.skill_xipai, "skill_xipai", RewardTypeCode.Shuffle, 5),
        new(Put_SkillType.skill_brush, "skill_brush", RewardTypeCode.Brush, 8),
        new(Put_SkillType.skill_dropper, "skill_dropper", RewardTypeCode.Dropper, 11),
        new(Put_SkillType.skill_cream, "skill_cream", RewardTypeCode.Cream, 14),
        new(Put_SkillType.play1, "skill_play1", RewardTypeCode.FiveMoves, 7),
        new(Put_SkillType.play2, "skill_play2", RewardTypeCode.Shockwave, 13),
        new(Put_SkillType.play3, "skill_play3", RewardTypeCode.RainbowStar, 17),
    ];

    /// <summary>The order in which the play log and the cloud records list them.</summary>
    public static IEnumerable<BoosterInfo> PreLevelFirst => All.OrderBy(booster => !booster.IsPreLevel);

    /// <summary>The five that are used on the board, in the order in which they unlock.</summary>
    public static IEnumerable<BoosterInfo> OnBoard => All.Where(booster => !booster.IsPreLevel);

    public bool IsPreLevel => Kind >= Put_SkillType.play1;

    /// <summary>Board boosters are locked under their kind, pre-level boosters under their reward code.</summary>
    public string LockKey => PrefKeys.SkillOpen(IsPreLevel ? RewardCode : (int)Kind);

    public bool IsLocked => DataManager.Instance.GetDBKey(LockKey, 0) == 1;

    /// <summary>The square picture on its button. The wide one of reward displays is <see cref="RewardTypeCode.Icon"/>.</summary>
    public string Icon => $"{Icons.Folder}{CountKey}";

    public static BoosterInfo? Of(Put_SkillType kind) => All.FirstOrDefault(booster => booster.Kind == kind);

    public static BoosterInfo? OfRewardCode(int code) => All.FirstOrDefault(booster => booster.RewardCode == code);

    /// <summary>The booster that passing this level unlocks, if any.</summary>
    public static BoosterInfo? UnlockedBy(int level) => All.FirstOrDefault(booster => booster.UnlockLevel == level);

    /// <summary>The kind of pre-level booster 1, 2 or 3.</summary>
    public static Put_SkillType PreLevelKind(int index) => index is >= 1 and <= 3 ? Put_SkillType.play1 + (index - 1) : Put_SkillType.NONE;

    public void Lock() => DataManager.Instance.SaveDBKey(LockKey, 1);

    public void Unlock() => DataManager.Instance.SaveDBKey(LockKey, 0);
}

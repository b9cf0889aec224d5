using System.Collections.Immutable;

namespace Marzelle.Game.Core;

/// <summary>The booster kinds. Their numbers are stored (the lock keys of board boosters), so a new one goes last.</summary>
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

/// <summary>What is fixed about a booster, and the one place where its different numberings meet. A new booster is a row here and
/// a file of its effect.</summary>
/// <param name="Kind">The booster.</param>
/// <param name="Stock">The preference that holds the stock.</param>
/// <param name="RewardCode">Its <see cref="RewardTypeCode"/>, which also numbers its icon and its list of timed boosters.</param>
/// <param name="UnlockLevel">Passing this level unlocks it.</param>
public sealed record BoosterInfo(Put_SkillType Kind, PrefKey<int> Stock, int RewardCode, int UnlockLevel)
{
    /// <summary>In the order of their reward codes.</summary>
    public static readonly ImmutableArray<BoosterInfo> All =
    [
        new(Put_SkillType.skill_spoon, PrefKeys.SpoonStock, RewardTypeCode.Spoon, 3)
        {
            LogItem = EMProps.spoon, LogCoinsSpent = EMUsePropLocaltion.buyspoon, PackPrice = new(60, China: 30),
            PriceOfThree = 25, ProductColumn = "spoon",
            Board = new("Skill1_Btn", "bgImage1", "Gskill_spoon", "game_icon_spoon", "Level:BuySpoon:Level_"),
        },
        new(Put_SkillType.skill_xipai, PrefKeys.ShuffleStock, RewardTypeCode.Shuffle, 5)
        {
            LogItem = EMProps.shuffle, LogCoinsSpent = EMUsePropLocaltion.buyshuffle, PackPrice = new(30, China: 20),
            PriceOfThree = 75, ProductColumn = "xipai",
            Board = new("Skill4_Btn", "bgImage2", "Gskill_xipai", "game_icon_xipai", "Level:BuyRefresh:Level_"),
        },
        new(Put_SkillType.skill_brush, PrefKeys.BrushStock, RewardTypeCode.Brush, 8)
        {
            LogItem = EMProps.brush, LogCoinsSpent = EMUsePropLocaltion.buybrush, PackPrice = new(90, China: 80),
            PriceOfThree = 75, ProductColumn = "brush",
            Board = new("Skill3_Btn", "bgImage3", "Gskill_brush", "game_icon_brush", "Level:BuyBrush:Level_"),
        },
        new(Put_SkillType.skill_dropper, PrefKeys.DropperStock, RewardTypeCode.Dropper, 11)
        {
            LogItem = EMProps.dropper, LogCoinsSpent = EMUsePropLocaltion.buydropper, PackPrice = new(150, China: 120),
            PriceOfThree = 50, ProductColumn = "dropper",
            Board = new("Skill2_Btn", "bgImage4", "Gskill_dropper", "game_icon_dropper", "Level:BuyDropper:Level_") { NeedsColour = true },
        },
        new(Put_SkillType.skill_cream, PrefKeys.CreamStock, RewardTypeCode.Cream, 14)
        {
            LogItem = EMProps.spray, LogCoinsSpent = EMUsePropLocaltion.buyspray, PackPrice = new(130, China: 90),
            PriceOfThree = 75, ProductColumn = "cream",
            Board = new("Skill5_Btn", "bgImage5", "Gskill_cream", "game_icon_cream", "Level:BuyPaint:Level_") { NeedsColour = true },
        },
        new(Put_SkillType.play1, PrefKeys.FiveMovesStock, RewardTypeCode.FiveMoves, 7)
        {
            LogItem = EMProps.addfivemoves, LogCoinsSpent = EMUsePropLocaltion.buyaddfivemoves, PackPrice = new(50, China: 50_000),
            PriceOfThree = 75, ProductColumn = "play1",
            Chosen = static data => ref data.bSelectPlaySkill1,
        },
        new(Put_SkillType.play2, PrefKeys.ShockwaveStock, RewardTypeCode.Shockwave, 13)
        {
            LogItem = EMProps.shockwave, LogCoinsSpent = EMUsePropLocaltion.buyshockwave, PackPrice = new(50, China: 50_000),
            PriceOfThree = 75, ProductColumn = "play2",
            Chosen = static data => ref data.bSelectPlaySkill2,
        },
        new(Put_SkillType.play3, PrefKeys.RainbowStarStock, RewardTypeCode.RainbowStar, 17)
        {
            LogItem = EMProps.rainbowstar, LogCoinsSpent = EMUsePropLocaltion.buyrainbowstar, PackPrice = new(120, China: 90_000),
            PriceOfThree = 75, ProductColumn = "play3",
            Chosen = static data => ref data.bSelectPlaySkill3,
        },
    ];

    /// <summary>The flag in the game's data that says a pre-level booster is chosen for the next level.</summary>
    public delegate ref bool ChoiceFlag(DataManager data);

    /// <summary>What the play log calls it.</summary>
    public required EMProps LogItem { get; init; }

    /// <summary>What the play log says coins were spent on when it is bought before a level.</summary>
    public required EMUsePropLocaltion LogCoinsSpent { get; init; }

    /// <summary>The booster shop's price of a pack of three, in each edition.</summary>
    public required EditionPrice PackPrice { get; init; }

    /// <summary>What analytics is told that three of them cost, in coins; a third of it is booked for each one used.</summary>
    public required int PriceOfThree { get; init; }

    /// <summary>The column of the product tables that says how many of it a product gives; null if no product sells it.</summary>
    public string? ProductColumn { get; init; }

    /// <summary>Its button and its aiming, for those used on the board; null for those chosen before a level.</summary>
    public BoardParts? Board { get; init; }

    /// <summary>Where its choice is kept, for the three chosen before a level; null for those used on the board.</summary>
    public ChoiceFlag? Chosen { get; init; }

    /// <summary>The order in which the play log and the cloud records list them.</summary>
    public static IEnumerable<BoosterInfo> PreLevelFirst => All.OrderBy(booster => !booster.IsPreLevel);

    /// <summary>Those used on the board, in the order of their reward codes, which is that of their buttons.</summary>
    public static IEnumerable<BoosterInfo> OnBoard => All.Where(booster => !booster.IsPreLevel);

    /// <summary>Those chosen before a level, as pre-level boosters 1, 2 and 3.</summary>
    public static IEnumerable<BoosterInfo> PreLevel => All.Where(booster => booster.IsPreLevel);

    /// <summary>The booster that unlocks first, which the tutorial of its level hands over.</summary>
    public static BoosterInfo First => All.MinBy(booster => booster.UnlockLevel)!;

    /// <summary>The name of the stock's key, which is also the booster's name in analytics.</summary>
    public string CountKey => Stock.Name;

    /// <summary>Chosen before a level rather than used on the board: a row without board parts.</summary>
    public bool IsPreLevel => Board is null;

    /// <summary>Board boosters are locked under their kind, pre-level boosters under their reward code.</summary>
    public PrefKey<int> LockKey => PrefKeys.SkillOpen[IsPreLevel ? RewardCode : (int)Kind];

    public bool IsLocked => DataManager.Instance.GetDBKey(LockKey) == 1;

    /// <summary>The square picture on its button. The wide one of reward displays is <see cref="RewardTypeCode.Icon"/>.</summary>
    public string Icon => $"{Icons.Folder}{CountKey}";

    /// <summary>The wide picture of reward displays, numbered by its reward code.</summary>
    public string Picture => RewardTypeCode.Icon(RewardCode);

    // The texts that name a booster. They are numbered in two ways: board boosters are described under their kind,
    // the rest under their reward code.

    /// <summary>What the card says while a board booster is armed.</summary>
    public string AimRemarkKey => $"SKILLREMARK{(int)Kind}";

    /// <summary>What the booster shop says of a pack.</summary>
    public string BuyRemarkKey => $"SKILLBUYREMARK{(IsPreLevel ? RewardCode : (int)Kind)}";

    /// <summary>The map's tip on the level that unlocks it.</summary>
    public string UnlockTipKey => UnlockTipKeyOf(RewardCode);

    /// <summary>What the panel that hands it over says.</summary>
    public string UnlockedRemarkKey => UnlockedRemarkKeyOf(RewardCode);

    /// <summary>Its name in the backpack, where life items are named in the same numbering.</summary>
    public string BackpackNameKey => BackpackNameKeyOf(RewardCode);

    public string BackpackRemarkKey => BackpackRemarkKeyOf(RewardCode);

    public static string UnlockTipKeyOf(int rewardCode) => $"SkillOpenRemark{rewardCode}";

    public static string UnlockedRemarkKeyOf(int rewardCode) => $"Unlook_Remark{rewardCode}";

    public static string BackpackNameKeyOf(int rewardCode) => $"BeibaiName{rewardCode}";

    public static string BackpackRemarkKeyOf(int rewardCode) => $"BeibaiRemark{rewardCode}";

    public static BoosterInfo? Of(Put_SkillType kind) => All.FirstOrDefault(booster => booster.Kind == kind);

    public static BoosterInfo? OfRewardCode(int code) => All.FirstOrDefault(booster => booster.RewardCode == code);

    /// <summary>The booster that passing this level unlocks, if any.</summary>
    public static BoosterInfo? UnlockedBy(int level) => All.FirstOrDefault(booster => booster.UnlockLevel == level);

    /// <summary>The kind of pre-level booster 1, 2 or 3.</summary>
    public static Put_SkillType PreLevelKind(int index) => PreLevel.ElementAtOrDefault(index - 1)?.Kind ?? Put_SkillType.NONE;

    public void Lock() => DataManager.Instance.SaveDBKey(LockKey, 1);

    public void Unlock() => DataManager.Instance.SaveDBKey(LockKey, 0);
}

/// <summary>A price in the international edition and in the China edition.</summary>
public readonly record struct EditionPrice(int International, int China);

/// <summary>The names of the parts of a board booster, as the scene and the scripts find them.</summary>
/// <param name="Button">Its button on the bottom bar.</param>
/// <param name="Background">The button's background.</param>
/// <param name="Badge">The badge that shows the stock.</param>
/// <param name="AimIcon">The icon on the card while it is armed; a tap on it puts the booster away.</param>
/// <param name="UseEvent">The level's analytics event when one is spent.</param>
public sealed record BoardParts(string Button, string Background, string Badge, string AimIcon, string UseEvent)
{
    /// <summary>It works with the piece's colour, so it refuses a cake, which has none.</summary>
    public bool NeedsColour { get; init; }
}

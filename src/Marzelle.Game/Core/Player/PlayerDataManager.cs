using System.Collections.Immutable;

namespace Marzelle.Game.Core;

/// <summary>The counters of the three lobby features that grow with level progress: piggy bank, level chest and win streak.</summary>
public sealed class PlayerDataManager : Singleton<PlayerDataManager>
{
    public const int GoldenPigUnlockLevelID = 21;
    public const int GoldenPigMaxGoldCount = 150;

    /// <summary>From this many coins on the piggy bank can be bought.</summary>
    public const int GoldenPigCanMinGoldCount = 100;
    public const int GoldenPigOneStarAddGoldCount = 5;
    public const int LevelBoxUnlockLevelID = 0;
    public const int LevelBoxMaxLevelCount = 15;
    public const int SuccessionSucceedEnableLevelID = 14;
    public const int SuccessionSucceedMax = 3;

    private const int LevelsAddedPerChest = 5;

    /// <summary>Each step of the streak brings one more of these.</summary>
    private static readonly ImmutableArray<int> m_successionSucceedAwardTypes =
        [RewardTypeCode.RainbowStar, RewardTypeCode.StreakSecond, RewardTypeCode.StreakThird];

    public int GoldenPigGoldCount => Data.GetDBKey(PrefKeys.GoldenPigGoldCount);

    /// <summary>A full piggy bank may still open its panel by itself.</summary>
    public bool GoldenPigIsOpen { get; set; } = true;

    public int LevelBoxClaimedAwardCount => Data.GetDBKey(PrefKeys.LevelBoxClaimedAwardCount);

    /// <summary>The new levels that the current chest needs.</summary>
    public int LevelBoxClaimedLevelCount => Math.Min(LevelBoxMaxLevelCount, LevelsAddedPerChest * (LevelBoxClaimedAwardCount + 1));

    /// <summary>The new levels counted towards the current chest.</summary>
    public int LevelBoxLevelCount => Data.GetDBKey(PrefKeys.LevelBoxLevelCount);

    /// <summary>Held in memory: while a new level is played the stored streak is 0, so that ending the game there loses it.</summary>
    public int SuccessionSucceedCount { get; private set; }

    /// <summary>The streak before its last change, from which the panel animates.</summary>
    public int SuccessionSucceedLastCount { get; set; }

    public bool IsGoldenPigEnable => PassedLevel >= GoldenPigUnlockLevelID;

    public bool IsLevelBoxEnable => PassedLevel >= LevelBoxUnlockLevelID;

    public bool IsLevelBoxFull => LevelBoxLevelCount >= LevelBoxClaimedLevelCount;

    public bool IsSuccessionSucceedEnable => PassedLevel >= SuccessionSucceedEnableLevelID;

    private static DataManager Data => DataManager.Instance;

    private static int PassedLevel => Data.GetDBKey(PrefKeys.PassedLevel);

    private static bool IsOnNewLevel => PassedLevel < Surroundings.Level.LevelNumber;

    public override void Init() => SuccessionSucceedLastCount = SuccessionSucceedCount = Data.GetDBKey(PrefKeys.SuccessionSucceedCount);

    /// <summary>Counts a level's new stars towards all three features.</summary>
    public void CountResult(int oldStars, int stars)
    {
        GoldenPigAddGold(oldStars, stars);
        if (stars >= 1 && oldStars == 0)
        {
            LevelBoxAddStar();
            SuccessionSucceedAdd();
        }
    }

    /// <summary>Feeds the piggy bank for a level whose stars went from <paramref name="star1"/> to <paramref name="star2"/>.</summary>
    public void GoldenPigAddGold(int star1, int star2)
    {
        if (IsGoldenPigEnable && star2 > star1)
            SetPiggyBank(Math.Min(GoldenPigGoldCount + (GoldenPigOneStarAddGoldCount * (star2 - star1)), GoldenPigMaxGoldCount));
    }

    public void GoldenPigReset()
    {
        if (IsGoldenPigEnable)
        {
            GoldenPigIsOpen = true;
            SetPiggyBank(0);
        }
    }

    /// <summary>Counts a level passed for the first time.</summary>
    public void LevelBoxAddStar()
    {
        Data.AddDBKey(PrefKeys.LevelBoxLevelCount, 1);
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_LEVELBOX_UPDATE);
    }

    /// <summary>A chest was claimed. Levels beyond what it needed count towards the next.</summary>
    public void LevelBoxReset()
    {
        Data.AddDBKey(PrefKeys.LevelBoxLevelCount, -LevelBoxClaimedLevelCount);
        Data.AddDBKey(PrefKeys.LevelBoxClaimedAwardCount, 1);
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_LEVELBOX_UPDATE);
    }

    public void SuccessionSucceedAdd()
    {
        if (IsSuccessionSucceedEnable)
            SetStreak(from: SuccessionSucceedCount, to: Math.Min(SuccessionSucceedCount + 1, SuccessionSucceedMax));
    }

    /// <summary>Losing or leaving a level ends the streak, unless that level had been passed before.</summary>
    public void SuccessionSucceedReset()
    {
        if (IsOnNewLevel)
            SetStreak(from: 0, to: 0);
    }

    /// <summary>Arms the streak's boosters for the new level that is about to start.</summary>
    public void SuccessionSucceedUseProp()
    {
        if (!IsSuccessionSucceedEnable || SuccessionSucceedCount <= 0 || !IsOnNewLevel)
            return;
        var awards = GetSuccessionSucceedAwardTypes(SuccessionSucceedCount);
        Data.bSelectPlaySkill4 |= awards.Contains(RewardTypeCode.RainbowStar);
        Data.bRetrySkill4 |= awards.Contains(RewardTypeCode.StreakSecond);
        Data.bRetrySkill3 |= awards.Contains(RewardTypeCode.StreakThird);
        Data.SaveDBKey(PrefKeys.SuccessionSucceedCount, 0);
    }

    public List<int> GetSuccessionSucceedAwardTypes(int index) =>
        index <= SuccessionSucceedMax ? [.. m_successionSucceedAwardTypes.Take(index)] : [];

    public List<int> GetSuccessionSucceedAwardCounts(int index) => GetSuccessionSucceedAwardTypes(index).ConvertAll(_ => 1);

    private static void SetPiggyBank(int coins)
    {
        Data.SaveDBKey(PrefKeys.GoldenPigGoldCount, coins);
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_GOLDENPIG_UPDATE);
    }

    private void SetStreak(int from, int to)
    {
        SuccessionSucceedLastCount = from;
        SuccessionSucceedCount = to;
        Data.SaveDBKey(PrefKeys.SuccessionSucceedCount, to);
        EventRouter.Instance.BroadCastEvent(EventID.LOBBY_SUCCESSIONSUCCEED_UPDATE);
    }
}

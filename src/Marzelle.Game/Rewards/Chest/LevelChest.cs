using Marzelle.Game.Core;
using Marzelle.Game.Services;
using static Marzelle.Game.Core.RewardTypeCode;

namespace Marzelle.Game.Rewards;

/// <summary>What a full level chest holds.</summary>
public static class LevelChest
{
    public const int PrizeCount = 6;

    /// <summary>Coins, an hour of lives, a pre-level booster, two board boosters, and one more booster; none comes twice.</summary>
    public static List<Prize> Draw(Chance chance)
    {
        List<int> board = [Spoon, Shuffle, Brush, Dropper, Cream], preLevel = [FiveMoves, Shockwave, RainbowStar];
        return
        [
            new(Coins, 5 * chance.Range(1, 4)), new(InfiniteHours, 1),
            Take(preLevel), Take(board), Take(board), Take([.. board, .. preLevel]),
        ];

        Prize Take(List<int> codes)
        {
            var code = chance.Pick(codes);
            codes.Remove(code);
            return new Prize(code, 1);
        }
    }

    /// <summary>Pays the chest and starts the next within one step, so that the save holds both or neither.</summary>
    public static List<Prize> Open()
    {
        var prizes = Draw(Chance.Rules);
        foreach (var (code, count) in prizes)
        {
            Grant(code, count);
            var item = AliyunLogData.GetEMPropByNumber(code);
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.levelchest, EMUsePropLocaltion.none, item, count, isAdd: true);
        }
        PlayerDataManager.Instance.LevelBoxReset();
        return prizes;
    }
}

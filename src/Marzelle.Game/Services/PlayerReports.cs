/*
 * Forwards what happens to the player's coins, items and scores to the service that records it,
 * keeping no state of its own.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>The player's purse reports through the host's hub, analytics, the play log and the social network.</summary>
internal sealed class PlayerReports : IPlayerReports
{
    public void CoinsChanged(bool added, int count, string reason) => GameController.Instance.MustExist().upGoldData(added, count, reason);

    public void ItemBought(string item, int count, int price) => Analytics.ItemBought(item, count, price);

    public void ItemUsed(string item, int count, int price) => Analytics.ItemUsed(item, count, price);

    public void RewardItemUsed(int rewardCode) => Analytics.RewardItemUsed(rewardCode);

    public void LogItem(EMPropsGetLocaltion getLocation, EMUsePropLocaltion useLocation, EMProps item, int number, bool isAdd) =>
        AliyunLog.Instance.PropLog(getLocation, useLocation, item, number, isAdd);

    /// <summary>
    /// A kind that matches no booster gives EMProps.none and a warning in the log.
    /// </summary>
    public EMProps PropOf(Put_SkillType kind) => AliyunLogData.GetEMPropByEMSkillType(kind);

    public void ShareScore(int level, int stars, int score)
    {
        // The score is skipped when the social component does not exist, whereas CoinsChanged
        // requires its hub to be there.
        if (FireBase.Action.Exists())
            FireBase.Action.GameUpdateScore(level, stars, score);
    }
}

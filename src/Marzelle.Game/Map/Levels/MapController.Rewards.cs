using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Map;

public sealed partial class MapController
{
    /// <summary>Grants one reward item in any scene, with its sound and its log record. On the map, coins fly to their counter.</summary>
    public static void SendReward(int iOverResultiRewardID, int iOverResultiRewardCount, EMPropsGetLocaltion getLocaltion)
    {
        var (code, count) = (iOverResultiRewardID, iOverResultiRewardCount);
        SoundController.Sound.MustExist().playNow(Sfx.Reward);
        RewardTypeCode.Grant(code, count);
        if (code == RewardTypeCode.Coins)
            LevelSceneUI.action?.FlyCoins(count);
        AliyunLog.Instance.PropLog(getLocaltion, EMUsePropLocaltion.none, AliyunLogData.GetEMPropByNumber(code), count, isAdd: true);
    }

    /// <summary>Shows the free-booster notice for so many boosters of a reward code.</summary>
    public static void ShowSkillIconForSuperSaleUI(int iSkillID, int count)
    {
        (Data.FreeDropsID, Data.FreeDropsCount) = (iSkillID, count);
        UI.Instance.OpenPanel(UIPanelType.FreeDrops);
    }
}

using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

/// <summary>A booster floating beside the level that unlocks it. A tap tells what it does.</summary>
public sealed class MapRewardBtnScript(int iLv) : Component
{
    private const float Size = 76;

    /// <summary>Adds the marker to a level's button if passing that level is still to unlock a booster.</summary>
    public static void AddIfDue(Node button, int level)
    {
        var booster = BoosterInfo.UnlockedBy(level);
        if (booster != null && level > UserManager.Instance.iNowPassLevelID)
            button.Child($"Reward{booster.RewardCode}", 68, 50).Bob(8, 1.1f).Add(new MapRewardBtnScript(booster.RewardCode));
    }

    protected override void Awake()
    {
        Node.Picture("Slot", UiPictures.SlotSelected, 0, 0, Size);
        Node.Picture("Icon", RewardTypeCode.Icon(iLv), 0, 0, Size * 1.05f);
        Node.Add(new Button(new Vector2(Size * 0.8f))).OnTap(ClickReward);
    }

    private void ClickReward()
    {
        DataManager.Instance.iClickRewardBtnLVID = iLv;
        LevelSceneUI.action?.ShowMapRewardTip1();
    }
}

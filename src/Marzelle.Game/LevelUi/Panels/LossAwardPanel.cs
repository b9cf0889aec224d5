using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

/// <summary>The strip under a panel that shows the win-streak awards which giving up would lose.</summary>
internal static class LossAwardPanel
{
    private const float ItemPitch = 104;

    /// <summary>Adds the strip, unless the level is already passed or there is no streak.</summary>
    public static void InitSuccessionSucceedPanel(Node parent, float y)
    {
        var streak = PlayerDataManager.Instance;
        var codes = streak.GetSuccessionSucceedAwardTypes(streak.SuccessionSucceedCount);
        if (codes.Count == 0 || DataManager.Instance.GetDBKey(PrefKeys.PassedLevel) >= LevelManager.Instance.iLevelIndex)
            return;

        var strip = parent.Picture(nameof(LossAwardPanel), UiPictures.CardGold, 0, y, 600, 140).Node;
        strip.Text("Warning", Texts.Get("LossAward_Text"), TextStyles.Body.Sized(28), -160, 3, 230, 108);
        var grid = strip.Child("PropGrid", 122, 4);
        foreach (var (i, (code, count)) in codes.Zip(streak.GetSuccessionSucceedAwardCounts(streak.SuccessionSucceedCount)).Index())
        {
            var item = grid.Picture("PropItem", UiPictures.Slot, (i - (codes.Count - 1) / 2f) * ItemPitch, 0, 100).Node;
            item.Picture("Icon", RewardTypeCode.Icon(code), 0, 2, 108, 76);
            item.Text("Count", Texts.SmallTimes(count), TextStyles.Heading.Sized(26), 28, -34, 60);
        }
    }
}

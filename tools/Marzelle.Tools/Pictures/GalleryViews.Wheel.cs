using Marzelle.Game.Core;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>The wheel come to rest after Stop, with its prize shown, before the panel closes.</summary>
    [View]
    internal static void LotteryPrize(Driver game)
    {
        OverTheMap(game, UIPanelType.Lottery);
        game.Run("press AdFree_Button\nwait 2\npress Stop_Button");
        game.Until(() => game.FindAll(BaseUIAnimation.RewardDisplayName).Any(), "the prize to be shown");
        game.Wait(1);
    }
}

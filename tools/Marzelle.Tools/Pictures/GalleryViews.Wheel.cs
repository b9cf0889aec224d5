using Marzelle.Game.Core;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    /// <summary>The wheel come to rest after Stop, with its prize shown, before the panel closes: the first draw, the "?" gift.</summary>
    [View]
    internal static void LotteryPrize(Driver game) => WheelWon(game, sector: null);

    /// <summary>The same, on the first spin that lands on ten coins.</summary>
    [View]
    internal static void LotteryPrizeCoins(Driver game) => WheelWon(game, sector: 1);

    /// <summary>The same, on the first spin that lands on a life.</summary>
    [View]
    internal static void LotteryPrizeLife(Driver game) => WheelWon(game, sector: 7);

    /// <param name="sector">The row of the wheel's table to wait for: the player spins again, a cooldown later, until it comes up.</param>
    private static void WheelWon(Driver game, int? sector)
    {
        const int MostSpins = 40;
        OverTheMap(game, UIPanelType.Lottery);
        game.Run("press AdFree_Button\nwait 1\npress Stop_Button");
        for (var spins = 1; sector is { } wanted && game.Preferences.Get(PrefKeys.WheelSectorOwed) != wanted; spins++)
        {
            if (spins == MostSpins)
                throw new DriveException($"The wheel did not land on sector {wanted} in {MostSpins} spins.");
            game.Run("wait 8\nclock +300\npress LotterUIBtn\npress Ad_Button\nwait 1\npress Stop_Button");
        }
        game.Until(() => game.FindAll(BaseUIAnimation.RewardDisplayName).Any(), "the prize to be shown");
        game.Wait(1);
    }
}

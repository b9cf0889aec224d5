/*
 * Fixes the words the play log can use for level, ad, reward, purchase, login and system events,
 * as plain enums numbered from 0 by position.
 */
namespace Marzelle.Game.Core;

// The play log writes these by name, so a member's spelling is part of the line format.

public enum EMLevelState
{
    /// <summary>
    /// A member inserted before `quit` would move it from 3 to 4, yet its logged name would stay
    /// the same.
    /// </summary>
    enter, pause_retry_retry, pause_quit_quit, quit, win, fail, retry, retry1, retry2, retry3, movecount, nowmovecount,
}

public enum EMADType { insertads, video, fullvideo }

/// <summary>
/// `none` comes last, so a default value reads as `Buad`, not `none`.
/// </summary>
public enum EMADPlatform { Buad, Mintegral, Heyzap, MoPub, Admod, none }

public enum EMAdLocaltion
{
    pause, noaction, gift, end, challenge2, freepower, freelive, freedailyrewards, freebooster, freemoves, freespin,
    freereward, win, fail, quit, retry, home, exit, none,
}

public enum EMADState { exposure, click, adsloading, show, close, over, reward }

public enum EMPropsGetLocaltion
{
    mapcontroller, dailyrewards, freedailyrewards, spin, freespin, freereward, santaclaus, levelchest, coinsbuy, shopbuy,
    levegain, none,
}

public enum EMPurchaseType
{
    /// <summary>
    /// The digit in a name is not its value: `shoppack1` is 5.
    /// </summary>
    starterpack, megapack, bigcoinpack, boosterpack, ultimatepack, shoppack1, shoppack2, shoppack3, shoppack4, coingrade1,
    coingrade2, coingrade3, coingrade4, fivelifes, twohourlife, piggybank, none,
}

public enum EMPurchaseState { launchpayment, closepayment, paymentsuccessful, paymentfailure }

public enum EMLoginState { leavegame, entergame, opengame, pausegame, startgame, exitgame }

public enum EMSystemState { start, reward, openpack, closepack, none }

public enum EMSystemType
{
    /// <summary>
    /// Don't cast between these enums: `piggybank` is 6 here but 15 in EMPurchaseType.
    /// </summary>
    spin, starterpack, megapack, bigcoinpack, boosterpack, utimatepack, piggybank, sign, shop, lifeshop, levelchest, none,
}

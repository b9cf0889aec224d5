namespace Marzelle.Game.Core;

/// <summary>The item codes by which tables, icons and reward lists name what the player is given.</summary>
public static class RewardTypeCode
{
    public const int Spoon = 1;
    public const int Shuffle = 2;
    public const int Brush = 3;
    public const int Dropper = 4;
    public const int Cream = 5;
    public const int Coins = 6;
    public const int Lives = 7;
    public const int InfiniteHalfHours = 8;
    public const int FiveMoves = 9;
    public const int Shockwave = 10;
    public const int RainbowStar = 11;
    public const int OneLifeItem = 12;
    public const int FiveLivesItem = 13;
    public const int InfiniteHours = 14;

    /// <summary>Only shown, never granted: the coins of a free China offer.</summary>
    public const int ChinaCoins = 15;

    /// <summary>The prize wheel turns this into one of the five board boosters before granting.</summary>
    public const int RandomBooster = 16;

    /// <summary>What code 6 means in the China shop's tables. It has a code of its own so that it is not pictured as coins.</summary>
    public const int SecondCurrency = 17;

    /// <summary>The win streak's second and third boosters, which are armed for one level instead of being granted.</summary>
    public const int StreakSecond = 50, StreakThird = 51;

    /// <summary>A code that has an icon; a table that names any other is refused. Each booster's code is one.</summary>
    /// <summary>A count of code 8 that <see cref="Grant"/> would shorten: an odd number of half hours, above one.</summary>
    public static bool LosesHalfAnHour(int code, int count) => code == InfiniteHalfHours && count > 1 && count % 2 == 1;

    public static bool IsKnown(int code) =>
        code is Coins or Lives or InfiniteHalfHours or (>= OneLifeItem and <= SecondCurrency) or StreakSecond or StreakThird
        || BoosterInfo.OfRewardCode(code) is not null;

    public static string Icon(int code) => $"Img/ShowIcon/boosters_icon_{code}";

    /// <summary>
    /// The text on the badge that tells the two rewards of unlimited lives apart; null for the others. It is a label rather than
    /// part of the picture, so that it stays readable however small the picture is drawn.
    /// </summary>
    public static string? BadgeText(int code) => code switch
    {
        InfiniteHalfHours => Texts.Get("Badge_HalfHour"),
        InfiniteHours => Texts.Get("Badge_Hour"),
        _ => null,
    };

    public static int OfChinaTable(int code) => code == Coins ? SecondCurrency : code;

    /// <summary>Adds a reward to the player's resources, and shows nothing. False when the code grants nothing.</summary>
    public static bool Grant(int code, int count)
    {
        var user = UserManager.Instance;
        switch (code)
        {
            case Coins:
                user.addGold(count);
                return true;
            case Lives:
                user.addPower(count);
                return true;
            case InfiniteHalfHours:
                // Whole hours for any more than one half hour, so an odd count of three or more loses its last half hour.
                // The tables give only counts that lose nothing, and ./dev check holds them to it.
                user.AddLoveInfinite(count * 0.5f);
                return true;
            case InfiniteHours:
                user.AddLoveInfinite(count);
                return true;
            default:
                if (BoosterInfo.OfRewardCode(code) is not { } booster)
                    return false;
                user.SendRewardSkill(0, count, booster.Kind);
                return true;
        }
    }

    /// <summary><see cref="Grant"/> as the shops read the codes: 6 is the second currency, life items exist, 14 does not.</summary>
    public static bool GrantFromShop(int code, int count)
    {
        var user = UserManager.Instance;
        switch (code)
        {
            case Coins or SecondCurrency:
                user.AddcnGb(count);
                return true;
            case OneLifeItem:
                user.AddLove1(count);
                return true;
            case FiveLivesItem:
                user.AddLove5(count);
                return true;
            default:
                return code != InfiniteHours && Grant(code, count);
        }
    }
}

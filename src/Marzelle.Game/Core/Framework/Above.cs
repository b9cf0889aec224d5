namespace Marzelle.Game.Core;

/// <summary>
/// What Core must see of the folders above it, as Core names it. The game fills it in when it boots, so that Core knows no
/// type of theirs.
/// </summary>
internal sealed record Above
{
    /// <summary>The map's display, while it exists.</summary>
    public required Func<IMapScreen?> Map { get; init; }

    /// <summary>The loading overlay, made at the first start and never destroyed.</summary>
    public required Func<ILoadingScreen> Loading { get; init; }

    /// <summary>The holder of the current level.</summary>
    public required Func<ILevelHolder> Level { get; init; }

    /// <summary>The board's praise words, while the board scene exists.</summary>
    public required Func<IPraiseWords?> Praise { get; init; }

    /// <summary>The level is won, and its bonus plays.</summary>
    public required Func<bool> LevelWon { get; init; }

    public required IPlayerReports Reports { get; init; }
}

/// <summary>What the player's purse and the interfaces ask of the map's own display.</summary>
public interface IMapScreen
{
    /// <summary>A flight of coins has reached the map's purse, which counts up to the coins in hand.</summary>
    void CoinLanded(int percentage);

    /// <summary>Lets the map take taps again, or not.</summary>
    void SetTakesTaps(bool takesTaps);

    /// <summary>Shows the coins and the second currency afresh.</summary>
    void ShowMoney();

    /// <summary>Shows the lives and their clock afresh.</summary>
    void ShowLives();

    /// <summary>Shows the purse, the lives and the side buttons afresh, after a reward or a purchase.</summary>
    void ShowAll();

    /// <summary>Shows the offers' buttons afresh; the China edition has its own.</summary>
    void ShowOfferButtons();

    /// <summary>Shows the China edition's offer and gift buttons afresh.</summary>
    void ShowChinaButtons();

    /// <summary>The China sign-in has been used today, and its button goes.</summary>
    void HideChinaSignIn();

    /// <summary>Flies coins that were already granted into the map's purse.</summary>
    void FlyInCoins(int coins);

    /// <summary>Flies hearts into the lives counter, for lives that were already granted.</summary>
    void FlyInLives(int lives);
}

/// <summary>The loading overlay, which stays over every change of scene.</summary>
public interface ILoadingScreen
{
    void Show();
}

/// <summary>What the lives, the music and the lobby's counters read of the level holder.</summary>
public interface ILevelHolder
{
    /// <summary>Seconds for one life to come back: the edition's, which the start sets (<see cref="InitGame.ApplyLifeRules"/>).</summary>
    int SecondsPerLife { get; set; }

    /// <summary>The level that is being played, or was last chosen.</summary>
    int LevelNumber { get; set; }

    /// <summary>The map is to open the next level when it arrives.</summary>
    bool OpensNextLevel { get; set; }

    /// <summary>A boss fights back on this level.</summary>
    bool IsBossLevel { get; }
}

/// <summary>The pictures of the praise words that a cascade earns.</summary>
public interface IPraiseWords
{
    void ShowWord(string key);
}

/// <summary>What the player's purse reports to the outside: the host's book of coins, analytics, the play log and friends.</summary>
public interface IPlayerReports
{
    /// <summary>Coins came in or went out, for the reason named.</summary>
    void CoinsChanged(bool added, int count, string reason);

    void ItemBought(string item, int count, int price);

    void ItemUsed(string item, int count, int price);

    void RewardItemUsed(int rewardCode);

    /// <summary>A play-log line for an item that was got or spent.</summary>
    void LogItem(EMPropsGetLocaltion getLocation, EMUsePropLocaltion useLocation, EMProps item, int number, bool isAdd);

    /// <summary>The play log's name of a booster.</summary>
    EMProps PropOf(Put_SkillType kind);

    /// <summary>Shows friends a level's best result, when the social network is there.</summary>
    void ShareScore(int level, int stars, int score);
}

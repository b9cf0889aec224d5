namespace Marzelle.Game.Core;

/// <summary>What the player's purse and the interfaces ask of the map's own display, which stands above them.</summary>
public interface IMapScreen
{
    /// <summary>Counts the coins up on the map's purse, once a flight of coins has reached it.</summary>
    void IEUpdateGold(int iPercentage);

    /// <summary>Lets the map take taps again, or not.</summary>
    void SetLevelSceneUIOpenUI(bool bBool);

    /// <summary>Shows the coins and the second currency afresh.</summary>
    void ResEn();

    /// <summary>Shows the lives and their clock afresh.</summary>
    void InitUserInfo();
}

/// <summary>The loading overlay, which stays over every change of scene.</summary>
public interface ILoadingScreen
{
    void ShowLoadingSceneUI();
}

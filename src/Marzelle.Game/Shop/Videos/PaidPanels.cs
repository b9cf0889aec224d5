namespace Marzelle.Game.Shop;

// The panels above the shop that a watched video or a purchase pays, or closes. Each says so of itself, and the purchase hub
// finds it among the open panels.

public interface ISignVideo
{
    /// <summary>Pays today's gift a second time, for the video.</summary>
    void PayForVideo();

    /// <summary>As a tap on the panel's cross.</summary>
    void PressClose();
}

public interface IWheelVideo
{
    void SpinForVideo();

    /// <summary>As a tap on the panel's cross.</summary>
    void PressClose();
}

public interface IChallengeVideo
{
    /// <summary>Pays the chosen row a second time, for the video.</summary>
    void PayForVideo();
}

public interface IMovesVideo
{
    void GrantMovesForVideo();
}

public interface ILevelStart
{
    void StartLevel(bool offerPack);
}

public interface IDayPack
{
    /// <summary>The pack was bought: its first day is paid.</summary>
    void PackBought();
}

/// <summary>The notice that a video is still loading, which the hub withdraws once the video has come.</summary>
public interface IAdNotice;

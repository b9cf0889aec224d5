namespace Marzelle.Game.Shop;

// The panels above the shop that a watched video or a purchase pays, or closes. Each says so of itself, and the purchase hub
// finds it among the open panels.

public interface ISignVideo
{
    void SignWatchCallBack();

    void OnS_CloseButton();
}

public interface IWheelVideo
{
    void SpinForVideo();

    void OnS_CloseButton();
}

public interface IChallengeVideo
{
    void RewardAdFreeCallBack();
}

public interface IMovesVideo
{
    void VideoBuyFree();
}

public interface ILevelStart
{
    void StartLevel(bool offerPack);
}

public interface IDayPack
{
    void OnBtnBG1();
}

/// <summary>The notice that a video is still loading, which the hub withdraws once the video has come.</summary>
public interface IAdNotice;

namespace Marzelle.Game.Services;

/// <summary>Where the host finds the persistent objects that take its answers. Each signs in here when it wakes.</summary>
public static class HostCallbacks
{
    public static IPurchaseCallbacks? Purchases { get; internal set; }

    public static IScoreCallbacks? Scores { get; internal set; }
}

/// <summary>The host's calls to the purchase hub. Each brings one text from outside, which the receiver checks.</summary>
public interface IPurchaseCallbacks
{
    /// <summary>A purchase succeeded: <c>pay key#package name#product id#token</c>.</summary>
    void GoogleCallBack(string purchase);

    void PayError(string payKey);

    void IsPaySuccess(string text);

    void ResultVideo(string placement);

    void SetPush(string pushToken);

    void ResultVIP(string text);

    void IOSToU(string text);

    void ShowProductList(string product);

    void ProvideContent(string text);

    void onPaySuccessChina(string payKey);

    void onPaySuccessChinaID(string productId);

    void onPaySuccessChinaRewardID(string productId);
}

/// <summary>The host's calls to the friends' score bridge. Each brings one text from outside, which the receiver checks.</summary>
public interface IScoreCallbacks
{
    void ReturnReadFBNowLevel(string text);

    void ReturnDownLoadFaceBookScore(string text);

    void ReturnFBFriendFBNowLevel(string text);

    void ReturnSearchFriendSum(string text);

    void ReturnRankScore(string text);

    void ReturnDownLoadLevelType(string text);

    void EnterBackUpData(string text);

    void GM(string text);
}

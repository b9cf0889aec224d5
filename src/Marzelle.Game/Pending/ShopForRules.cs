/*
 * Answers the game's questions about adverts and payment. An interstitial is reported as not ready
 * and config switches as off, while a video request leads straight to its reward without playing
 * anything.
 */
namespace Marzelle.Game.Shop
{
    public static class VideoPlacement
    {
        public const string WinFree = "WinFree", LoseBuyStep = "LoseBuyStep", FreePower = "FreePower";
    }

    public sealed class MoPubSdkMgr : Singleton<MoPubSdkMgr>
    {
        public bool IsInterstitialReady() => false;
    }

    public sealed class PayManager
    {
        /// <summary>
        /// Builds a new object at each read, so nothing stored in an instance would last.
        /// </summary>
        public static PayManager pay => new();
        public static bool IsPayer => DataManager.Instance.GetDBKey("DB_PaySuccessFirst") == 1;
        public bool getConfigByKey(string key) => false;
        public void showVideo(string placement) => PassLevel.action.ResAdForWinUI();
        public void WatchVideo(string placement) => LoseBuyStepPanel.panel?.VideoBuyFree();
        public void ShowChinaInterstitial(string placement) { }

        public void PassInterResult(string index)
        {
            if (PassLevel.action.isCanFlay)
                PassLevel.action.FlyCoins();
        }
    }
}


using Marzelle.Game.Core;
using Marzelle.Game.Map;
using Marzelle.Game.Services;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    [View]
    internal static void LoadingScene(Driver game)
    {
        game.Run(Veteran).Boot();
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        game.UntilScene(SceneManager.LoadingSceneName);
    }

    [View]
    internal static void RewardDisplay(Driver game)
    {
        LevelScene(game);
        BaseUIAnimation.action.MustExist().ShowProp([RewardTypeCode.Coins, RewardTypeCode.Spoon, RewardTypeCode.RainbowStar], [25, 2, 1]);
        game.Wait(1.6f);
    }

    [View]
    internal static void Toast(Driver game)
    {
        LevelScene(game);
        GameController.Instance.MustExist().ShowToast(Texts.Get(LoadingView.TipText(0)));
        game.Wait(1.5f);
    }

    [View]
    internal static void QuitQuestion(Driver game)
    {
        LevelScene(game);
        Outside.Host?.onBack();
        game.Wait(0.5f);
    }
}

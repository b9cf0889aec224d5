using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    [View]
    internal static void MapMenu(Driver game)
    {
        LevelScene(game);
        game.Press("SetBtn");
        game.Wait(0.3f);
    }

    [View]
    internal static void MapReveal(Driver game)
    {
        game.Run(Veteran).Boot();
        UserManager.Instance.SetLevelStarAndScore(NextLevel, 3, 9000);
        game.GoTo(EnumSceneType.LevelScene);
        game.Until(() => DataManager.Instance.bLevelMoveing);
        game.Wait(0.38f);
    }

    [View]
    internal static void MapGift(Driver game)
    {
        game.Run(Veteran).Boot();
        while (UserManager.Instance.getPower() > 0)
            UserManager.Instance.delPower();
        game.GoTo(EnumSceneType.LevelScene);
        game.Wait(1.4f);
    }

    [View]
    internal static void MapBoosterTip(Driver game) => game.WithConsent().Run("scene LevelScene\npress Reward3");

    [View]
    internal static void MapClouds(Driver game)
    {
        LevelScene(game);
        game.Find("MapScrollView").Get<ScrollView>().Offset += 3.5f * MapLayout.PageHeight;
        game.Wait(0.3f);
    }

    [View]
    internal static void MapChina(Driver game) => LevelScene(game.InChina());
}

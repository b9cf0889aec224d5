using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Tools;

// Views of the international edition in Chinese, where lines break without spaces and words run longer or shorter.
internal static partial class GalleryViews
{
    /// <summary>An obstacle level's start in Chinese: its number counts kinds, and the video says what it gives.</summary>
    [View]
    internal static void PlayObstacleLevelChinese(Driver game) => PlayObstacleLevel(game.InChinese());

    /// <summary>The chest's prizes in Chinese: the tag "1小时" stays on its heart.</summary>
    [View]
    internal static void LevelBoxChinese(Driver game) => OverTheMap(game.InChinese(), UIPanelType.LevelBox);

    /// <summary>The caption of the customers to come, in Chinese, on its badge.</summary>
    [View]
    internal static void TutorialOrdersChinese(Driver game) => TutorialOrders(game.InChinese());

    /// <summary>The lesson on chocolate, whose line once broke inside the word "消除".</summary>
    [View]
    internal static void TutorialChocolateChinese(Driver game)
    {
        game.InChinese().WithConsent().Run("level 9\nuntil ready");
        var bot = new Bot(game);
        game.Until(() =>
        {
            if (Guide.action.MustExist().Shown?.TextKey == "Guide_Chocolate")
                return true;
            bot.Act();
            return false;
        }, "the lesson on chocolate");
        game.Wait(1);
    }
}

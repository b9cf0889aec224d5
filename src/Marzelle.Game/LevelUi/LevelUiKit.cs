using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.LevelUi;

/// <summary>What the screens around a level share.</summary>
internal static class LevelUiKit
{
    /// <summary>The title ribbon of a hard level.</summary>
    public const string titleSprite = "Img/LevelUi/ribbon_hard";

    private const int DailyVideosOfPayer = 3;

    public static Color HardPink => Color.Hex(0xec1e8d);

    /// <summary>The level number as the player reads it: "Level 12".</summary>
    public static string Caption(int level) => Texts.Get("Level_Interface_Level").Replace("%s", $"{level}");

    /// <summary>A paying player gets only a few videos a day in each place; <paramref name="counter"/> holds the day's count.</summary>
    public static bool HasVideosLeft(PrefKeyFamily<string, int> counter) =>
        !PayManager.IsPayer || DataManager.Instance.GetDBKey(counter[Util.GetNowTime_Day()]) < DailyVideosOfPayer;

    /// <summary>A card 524 px wide with a level's goal picture "order_Img" and its description "TextRemark".</summary>
    public static void GoalCard(this Node parent, float y, int levelNumber)
    {
        var level = LevelSelectRow.Of(levelNumber);
        var card = parent.Picture("Goal", level.IsHard ? UiPictures.CardGold : UiPictures.CardBlue, 0, y, 524, 170).Node;
        card.Picture("Glow", UiPictures.Glow, -172, 2, 190);
        card.Picture("order_Img", level.GoalPicture(levelNumber), -172, 4, 128);
        var style = TextStyles.Body with { Size = 36, Color = level.IsHard ? HardPink : Palette.Plum };
        card.Text("TextRemark", level.Description, style, 70, 4, 328, 88);
    }
}

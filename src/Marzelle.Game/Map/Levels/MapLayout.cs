using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;

namespace Marzelle.Game.Map;

/// <summary>Where the levels lie on the map, and what its pages and buttons look like.</summary>
public static class MapLayout
{
    public const int LevelsPerPage = 10;
    public const int PageHeight = Screen.Height;
    public const int LastPage = DataManager.iMapSize - 1;
    public const int Positions = 40;

    private const int PagePictures = 16;

    public static int PageOf(int level) => (level - 1) / LevelsPerPage;

    /// <summary>A level's place, from the middle of the bottom edge of its page.</summary>
    public static Vector2 mapposTmp(int level) => DataManager.Instance.dDataMapBtnConf[(level - 1) % Positions + 1].Position;

    /// <summary>From the middle of the bottom edge of the whole map.</summary>
    public static Vector2 PositionOnMap(int level) => mapposTmp(level) + new Vector2(0, PageHeight * PageOf(level));

    public static string PagePicture(int page) => $"Img/map/map{page % PagePictures + 1}";

    public static string ButtonPicture(int level, bool reached) => "Img/map/level_" + LevelSelectRow.Of(level).Type switch
    {
        LevelGoalType.Tiger => reached ? "tiger" : "tiger_locked",
        LevelGoalType.Wolf => reached ? "boss" : "boss_locked",
        _ when !reached => "locked",
        LevelGoalType.Hard => "hard",
        LevelGoalType.IceCreams or LevelGoalType.Cupcakes or LevelGoalType.Jam => "blue",
        _ => "open",
    };

    /// <summary>The level to play next is green, unless its own look is a warning.</summary>
    public static string NextButtonPicture(int level) =>
        LevelSelectRow.Of(level).Type is LevelGoalType.Tiger or LevelGoalType.Wolf or LevelGoalType.Hard
            ? ButtonPicture(level, reached: true)
            : "Img/map/level_current";
}

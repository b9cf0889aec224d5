using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.DevTools;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Map;
using Marzelle.Game.Matching;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game;

/// <summary>Connects Core and the board's pieces to what they must see of the folders above them.</summary>
internal static class Wiring
{
    public static BoardLinks Board() => new()
    {
        Referee = () => PassLevel.action,
        RefereeHere = () => PassLevel.action.Exists(),
        LevelWon = () => PassLevel.isWinFlag,
        ForgetLevelFlags = () => PassLevel.isLevelStart = PassLevel.isWinFlag = false,
        Driver = () => GameLogic.action,
        Matches = () => RemoveControlle.Controlle,
        Refill = () => DropController.Controlle,
        AddScore = points => LevelManager.Instance.AddScore(points),
        TutorialCells = () => Guide.action.GuideObj,
        EditorFolder = () => FileManager.Instance.DataFolder,
    };

    public static Above Above() => new()
    {
        Map = () => LevelSceneUI.action,
        Loading = () => LoadingSceneUI.action,
        Level = () => LevelManager.Instance,
        Praise = () => GameUI.action.Exists() ? GameUI.action : null,
        LevelWon = () => PassLevel.isWinFlag,
        ComboSounded = combo => CalcScore._iCombo = combo,
        Reports = new PlayerReports(),
    };
}

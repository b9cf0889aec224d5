using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Map;
using Marzelle.Game.Matching;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game;

/// <summary>Connects Core to what it must see of the folders above it.</summary>
internal static class Wiring
{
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

/*
 * Gives core code the live display, or null without one.
 */
using Marzelle.Game.LevelUi;

namespace Marzelle.Game.Core;

internal static partial class Surroundings
{
    public static GamePanelUI? Hud => GamePanelUI.action;
}

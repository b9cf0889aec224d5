/*
 * Lets core code reach the current level's referee, null when none exists.
 */
using Marzelle.Game.Rules;

namespace Marzelle.Game.Core;

internal static partial class Surroundings
{
    public static PassLevel? Referee => PassLevel.action;
}

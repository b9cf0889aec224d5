/*
 * Gathers the level's numbers from LevelManager and its goals from PassLevel, looking them up
 * afresh at each read and keeping no copy, so two reads may differ while play goes on.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Rules;
using Marzelle.Game.Services;

namespace Marzelle.Game;

/// <summary>The level and its referee, read for the reports.</summary>
internal sealed class LevelReading : ILevelReading
{
    public int LevelNumber => LevelManager.Instance.iLevelIndex;

    public int MovesLeft => LevelManager.iNowMove;

    public int MovesGiven => LevelManager.ilevelMove;

    public int MovesOfLevel => LevelManager.Instance.iConfigMove;

    public int Score => LevelManager.LevelScore;

    public int Stars => LevelManager.Instance.iStarResult;

    public int StarScore1 => LevelManager.Instance.levelMasteryScore1;

    public int StarScore2 => LevelManager.Instance.levelMasteryScore2;

    public int StarScore3 => LevelManager.Instance.levelMasteryScore3;

    /// <summary>
    /// Adds up the amounts of different goals: 10 of one and 5 of another give 15. Null means no
    /// referee, which differs from sums of zero.
    /// </summary>
    public (int Wanted, int Open)? GoalSums => PassLevel.action is { } referee
        ? (referee.AllTarget.Sum(goal => goal.value), referee.NowTarget.Sum(goal => goal.value))
        : null;

    /// <summary>
    /// Two open goals read as "key#3|key#5".
    /// </summary>
    public string OpenGoals =>
        PassLevel.action.Exists() ? string.Join('|', PassLevel.action.NowTarget.Select(goal => $"{goal.key}#{goal.value}")) : "";
}

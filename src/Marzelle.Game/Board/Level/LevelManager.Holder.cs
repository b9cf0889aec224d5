using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// What the lives, the music and the lobby's counters read of the level, in their words, kept in the level's own fields.
public sealed partial class LevelManager : ILevelHolder
{
    int ILevelHolder.SecondsPerLife { get => ResTime; set => ResTime = value; }

    int ILevelHolder.LevelNumber { get => iLevelIndex; set => iLevelIndex = value; }

    bool ILevelHolder.OpensNextLevel { get => bOpenNewLevel; set => bOpenNewLevel = value; }

    bool ILevelHolder.IsBossLevel => levelTpye == LevelsType.WOLF;
}

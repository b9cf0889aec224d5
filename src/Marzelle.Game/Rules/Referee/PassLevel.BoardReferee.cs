using Marzelle.Game.Board;

namespace Marzelle.Game.Rules;

// The board's questions, in its own words, each answered by the referee's member of that meaning.
public sealed partial class PassLevel
{
    void IBoardReferee.CountRemoval(Vector2 from, int row, int col, string key, CandyObj? piece) =>
        RemoveTarget(from, row, col, key, piece);

    void IBoardReferee.JellyToClear(int pieces) => refreshTarget(pieces);

    bool IBoardReferee.IsReshuffling => isRestChange;

    void IBoardReferee.RestartHintWait() => ResetNowbCheckTipTime();

    bool IBoardReferee.SwapsOpen() => CheckStartMove();

    void IBoardReferee.AskReshuffle(bool noMoveLeft) => StartCheckStalemate(noMoveLeft);

    bool IBoardReferee.WantsColour(int colour) => isTargetCandy(colour);

    List<LevelObject> IBoardReferee.Goals => NowTarget;

    bool IBoardReferee.BossAttacking => isWolfSkill;
}

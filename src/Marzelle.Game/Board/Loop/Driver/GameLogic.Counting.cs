using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// Every object that leaves the board is counted here, towards the level's goals and the daily challenges.
public sealed partial class GameLogic
{
    /// <summary>Counts a piece, once.</summary>
    public void removeObj(CandyObj piece)
    {
        if (piece.isFly)
            return;
        piece.isFly = true;
        var key = piece.candy.Key;
        Links.Referee.CountRemoval(piece.Node.Position, piece.candy.Position.Row, piece.candy.Position.Col, key, piece);
        killCandyLog(key);
    }

    /// <summary>Counts one layer of a barrier.</summary>
    public void removeObj(BarrierObj barrier)
    {
        if (barrier.isFly)
            return;
        if (barrier.barrier.Key == BarrierKeys.LastBiscuit)
        {
            barrier.isFly = true;
            DataManager.Instance.SetChallenge(ChallengeEvent.BiscuitRemoved, 1);
        }

        var at = barrier.barrier.Position;
        Links.Referee.CountRemoval(default, at.Row, at.Col, barrier.barrier.Key, null);
    }

    /// <summary>Collects an uncovered ice cream.</summary>
    public void removeObj(IceCreamObj iceCream)
    {
        iceCream.Node.Destroy();
        Links.Referee.CountRemoval(default, iceCream.ice.Position.Row, iceCream.ice.Position.Col, iceCream.ice.Key, null);
        DataManager.Instance.SetChallenge(ChallengeEvent.IceRemoved, 1);
    }

    /// <summary>Counts a removed piece towards the daily challenges.</summary>
    private static void killCandyLog(string key)
    {
        var challenge = key switch
        {
            PieceKeys.Red => ChallengeEvent.RedRemoved,
            PieceKeys.Yellow => ChallengeEvent.YellowRemoved,
            PieceKeys.Green => ChallengeEvent.GreenRemoved,
            _ => key.Contains(PieceKeys.Chocolate, StringComparison.Ordinal) ? ChallengeEvent.ChocolateRemoved : null,
        };
        if (challenge is not null)
            DataManager.Instance.SetChallenge(challenge, 1);
    }
}

using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The two blasts that clear the board.
public sealed partial class SkillController
{
    private const float GreatOrbSize = 2.5f;
    private const float OrbDelay = 1f;
    private const float WheelSoundDelay = 0.3f;
    private const int StepsPerRing = 3;
    private const int WheelSide = 2;

    /// <summary>Two colour bombs together clear the board, and the music is ducked until it has refilled.</summary>
    private const float BoardClearDuckSeconds = 3f;

    /// <summary>The show before two colour bombs go off together.</summary>
    public void CCEffect(GridPos centre)
    {
        var bomb = LiveBoard.PieceAt(centre)!;
        After(OrbDelay, () => bomb.candyObjAnim.ColorDouble(EffectSpawner.spawn.MustExist().CreateColourOrb(centre.Local, GreatOrbSize)));
    }

    /// <summary>Two colour bombs clear the board.</summary>
    public void PDestroyCC(GridPos centre, bool islaying)
    {
        DataManager.Instance.SetChallenge(ChallengeEvent.ColourBombFired, 2);
        Audio.DuckMusic(BoardClearDuckSeconds);
        ClearBoard(centre, side: 1, islaying);
    }

    /// <summary>The show before a full colour wheel goes off; its end calls <see cref="PDestroyQP"/>.</summary>
    public void QPEffect(GridPos anchor)
    {
        var wheel = LiveBoard.PieceAt(anchor)!;
        After(OrbDelay, () =>
        {
            var middle = anchor.Local + wheel.candy.Row.Footprint.CentreOffset;
            wheel.candyObjAnim.QPDouble(EffectSpawner.spawn.MustExist().CreateColourOrb(middle, GreatOrbSize));
            Run(SoundController.Sound.MustExist().DelayedPlay(Sfx.SkillCBig, WheelSoundDelay));
        });
    }

    /// <summary>A full colour wheel clears the board, and goes.</summary>
    public void PDestroyQP(GridPos anchor)
    {
        ClearBoard(anchor, WheelSide, laying: false);
        foreach (var cell in new Footprint(WheelSide, WheelSide).Cells(anchor))
            LiveBoard.PieceAt(cell)?.DespawnCandy();
    }

    /// <summary>
    /// Takes everything in ever wider squares. What survives one square is hit again by the next, and the specials that are
    /// reached go without firing.
    /// </summary>
    private static void ClearBoard(GridPos centre, int side, bool laying)
    {
        var taken = 0;
        for (var reach = 0; reach <= BoardReach; reach++)
        {
            var pieces = BlastAreas.Square(centre, reach, LiveBoard.Size, side).Select(Takeable).OfType<CandyObj>().ToList();
            foreach (var piece in pieces)
            {
                piece.candy.RemoveIndex = StepsPerRing * reach;
                SpreadJam(piece, laying);
            }

            taken += TakeResting(pieces, OwnColour);

            // One that a crate has saved still looks like a special, so it stays one.
            foreach (var piece in pieces.Where(piece => piece.IsLeaving))
                piece.candy.skillType = SkillType.NONE;
        }

        EffectSpawner.spawn.MustExist().PlayBoardWave(centre.Local + new Footprint(side, side).CentreOffset);
        Score(centre, taken, CalcScore.iCandyBase, ColourOf(centre, OwnColour));
    }
}

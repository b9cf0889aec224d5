using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// The colour bomb, alone and combined with another special.
public sealed partial class SkillController
{
    /// <summary>How many rows and columns away the board-wide blasts reach.</summary>
    private const int BoardReach = 9;

    private const float OrbSize = 1.6f;
    private const float BombWindUp = 1.6f;
    private const float BallsInFlight = 1.2f;
    private const float NearestBallTime = 0.5f;
    private const float BallTimePerCell = 0.08f;
    private const int StepsBetweenTurns = 2;

    /// <summary>The music is ducked from the wind-up until the pieces of the colour have gone.</summary>
    private const float ColourBombDuckSeconds = BombWindUp + BallsInFlight + 1f;

    /// <summary>
    /// A colour bomb sends a ball to every piece of a colour and then removes them; a combination makes them specials first.
    /// </summary>
    public void PDestroyC(GridPos centre, int type, SkillType skillType, bool islaying) =>
        Run(ColourBomb(centre, type, skillType, islaying));

    private static Routine ColourBomb(GridPos centre, int type, SkillType skillType, bool islaying)
    {
        var bomb = LiveBoard.PieceAt(centre)!;
        DataManager.Instance.SetChallenge(ChallengeEvent.ColourBombFired, 1);
        Audio.DuckMusic(ColourBombDuckSeconds);
        bomb.candyObjAnim.Color(EffectSpawner.spawn.MustExist().CreateColourOrb(centre.Local, OrbSize));
        yield return Wait.Seconds(BombWindUp);

        for (var reach = 1; reach <= BoardReach; reach++)
            _PDestroyCEff(centre, reach, type, skillType);

        yield return Wait.Seconds(BallsInFlight);
        _PDestroyC(centre, type, skillType, islaying);
        if (bomb.Exists())
        {
            bomb.candy.skillType = SkillType.NONE;
            bomb.candy.State = CandyState.NONE;
            Take(bomb);
        }
    }

    /// <summary>Throws a ball at each piece of the colour within reach that has none yet.</summary>
    private static void _PDestroyCEff(GridPos centre, int reach, int type, SkillType skillType)
    {
        foreach (var cell in BlastAreas.Square(centre, reach, LiveBoard.Size))
        {
            if (Takeable(cell) is { candy.isSelectC: false } piece && piece.candy.CandyType == type)
            {
                piece.candy.isSelectC = true;
                var flight = NearestBallTime + BallTimePerCell * reach;
                EffectSpawner.spawn.MustExist().ThrowBall(centre, cell, type, flight, () => _PDestroyCEff2(cell, type, skillType));
            }
        }
    }

    /// <summary>A ball has arrived.</summary>
    private static void _PDestroyCEff2(GridPos cell, int type, SkillType skillType)
    {
        if (LiveBoard.PieceAt(cell) is not { candy.State: < CandyState.CHANGE } piece || piece.candy.CandyType != type)
            return;
        if (skillType != SkillType.C_SKILL && piece.candy.skillType == SkillType.NONE && LiveBoard.TopRowAt(cell) is not { IsEffect: true })
            piece.ChangeToSkill(SpecialFrom(skillType), isCheckNearbyRemove: false, isOver: false, isAddtarget: true);

        piece.candy.isChangToSkillByC = true;
        piece.candy.isSelectC = true;
        piece.candy.RemoveIndex = 1;
        piece.candyObjAnim.RemoveByC();
    }

    private static SkillType SpecialFrom(SkillType combination) => combination switch
    {
        SkillType.T_C_SKILL => SkillType.T_SKILL,
        SkillType.L_C_SKILL => SkillType.L_SKILL,
        _ => Chance.Rules.Range(0, 9) < 5 ? SkillType.V_SKILL : SkillType.H_SKILL,
    };

    /// <summary>The balls have landed: removes the pieces of the colour.</summary>
    private static void _PDestroyC(GridPos centre, int type, SkillType skillType, bool laying)
    {
        var inReach = BlastAreas.Square(centre, BoardReach, LiveBoard.Size).Reverse().Select(Takeable).OfType<CandyObj>().ToList();
        inReach.ForEach(piece => piece.candy.isSelectC = false);
        var pieces = inReach.FindAll(piece => piece.candy.CandyType == type);
        pieces.ForEach(piece => SpreadJam(piece, laying));
        for (var i = 0; i < pieces.Count; i++)
        {
            var candy = pieces[i].candy;
            candy.RemoveIndex = skillType == SkillType.C_SKILL ? 1 : i * StepsBetweenTurns;
            if (candy.isChangToSkillByC)
            {
                // It goes as if it had been matched, so its neighbours feel it.
                candy.isChangToSkillByC = false;
                pieces[i].Destroy();
            }
            else
            {
                candy.isSkillRemoveC = candy.IsPlain;
                Take(pieces[i]);
            }
        }

        Score(centre, pieces.Count, CalcScore.iSkillKillCandy, type);

        // A partner that escaped the bomb would otherwise never be matched again.
        foreach (var piece in LiveBoard.Pieces)
            piece.candy.isChangeC = false;
    }
}

/*
 * Turns a removed piece's special into calls on SkillController, which carries out the blast.
 * GoOff calls RemoveSkill once the removal delay is over, while the piece still stands in the
 * grid, and its result decides who finishes the removal: on false GoOff plays the burst and
 * despawns the piece, on true it leaves both to the colour bomb's routine. RemoveSkill sends four
 * specials to FireColourBomb and the others to Fire. GoOff runs inside RemoveSafely, so an
 * exception thrown here despawns the piece.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// Which blast each special sets off.
public sealed partial class CandyObj
{
    /// <summary>Fires the piece's special, if it has one.</summary>
    /// <returns>True when a colour bomb's routine has taken the piece over, and will remove it in its own time.</returns>
    public bool RemoveSkill()
    {
        if (candy.skillType == SkillType.NONE || !candy.isUseSkill)
            return false;
        // Read after BeginRemoval has called LayJam for this cell, and handed on to whichever
        // blast follows.
        var laying = GribSpawner.spawn.MustExist().HasJam(candy.Position);
        if (candy.skillType is SkillType.C_SKILL or SkillType.T_C_SKILL or SkillType.L_C_SKILL or SkillType.RANDOM_C_H_V_SKILL)
        {
            FireColourBomb(laying);
            return true;
        }

        // C_5_SKILL counts for the challenge but F_SKILL does not, though Fire gives both the same
        // blast.
        if (candy.skillType is SkillType.CROSS_SKILL or SkillType.METER_SKILL or SkillType.H3_SKILL or SkillType.V3_SKILL
            or SkillType.CROSS_H3_SKILL or SkillType.X_5_SKILL or SkillType.C_5_SKILL)
        {
            DataManager.Instance.SetChallenge(ChallengeEvent.CombinedSpecialFired, 1);
        }

        Fire(laying);
        // Cleared only after Fire, which switches on it; a second call then finds NONE and fires
        // nothing.
        candy.skillType = SkillType.NONE;
        return false;
    }

    /// <summary>The colour of the first plain candy from the bottom left, row by row; -1 when there is none.</summary>
    private static int GetRandType()
    {
        // The scan is fixed, not random: the column runs fastest, and empty cells and specials,
        // the firing bomb among them, fail the pattern.
        foreach (var piece in Grid)
        {
            if (piece is { candy: { skillType: SkillType.NONE, Row.IsPlainColour: true } })
                return piece.candy.Row.Type;
        }

        return SkillController.OwnColour;
    }

    /// <summary>Moves the middle of a band of three off the board's edge, so that the whole band lies on it.</summary>
    private static int Inward(int middle, int length) => middle == length - 1 ? middle - 1 : Math.Max(middle, 1);

    private void Fire(bool laying)
    {
        var (blasts, sound) = (SkillController.Controlle.MustExist(), SoundController.Sound.MustExist());
        var (cell, colour) = (candy.Position, candy.CandyType);
        var (width, height) = LevelManager.Instance.GribVisibleSize;
        // On a board 9 by 9, a piece at row 0, column 8 gives row 1, column 7. H3_SKILL takes only
        // the row from this, V3_SKILL only the column, CROSS_H3_SKILL both.
        var inner = new GridPos(Inward(cell.Row, height), Inward(cell.Col, width));
        // There is no default case, so a new SkillType without one here would be cleared with no
        // blast.
        switch (candy.skillType)
        {
            case SkillType.H_SKILL:
                blasts.PDestroyRow(cell, SkillController.OwnColour, true, laying, true);
                break;
            case SkillType.V_SKILL:
                blasts.PDestroyCollumn(cell, SkillController.OwnColour, true, laying, true);
                break;
            case SkillType.T_SKILL:
                sound.playNow(Sfx.StripedCross1);
                blasts.PDestroyT(cell, SkillController.OwnColour, laying, true);
                break;
            case SkillType.L_SKILL:
                sound.playNow(Sfx.WrappedExplosion);
                blasts.PDestroyL(cell, SkillController.OwnColour, laying);
                break;
            case SkillType.CROSS_SKILL:
                FireCross(SkillController.OwnColour, laying);
                break;
            case SkillType.METER_SKILL:
                FireCross(colour, laying);
                blasts.PDestroyT(cell, colour, laying, false);
                break;
            case SkillType.H3_SKILL:
                sound.playNow(Sfx.LineBlast);
                blasts.PDestroy3H(cell with { Row = inner.Row }, colour, laying);
                break;
            case SkillType.V3_SKILL:
                blasts.PDestroy3V(cell with { Col = inner.Col }, colour, laying);
                break;
            case SkillType.CROSS_H3_SKILL:
                blasts.PDestroy3HV(inner, colour, laying);
                break;
            case SkillType.X_5_SKILL:
                AnnounceSmallBlast(Impulse.SmallX);
                blasts.PDestroySmallX(cell, colour, laying);
                break;
            case SkillType.C_5_SKILL or SkillType.F_SKILL:
                AnnounceSmallBlast(Impulse.SmallCross);
                blasts.PDestroyCL(cell, colour, laying);
                break;
            // By now _Destroy has run CCEffect and waited DoubleBombSeconds.
            case SkillType.C_C_SKILL:
                blasts.PDestroyCC(cell, laying);
                break;
        }
    }

    private void FireCross(int colour, bool laying)
    {
        SkillController.Controlle.MustExist().PDestroyRow(candy.Position, colour, true, laying, true);
        SkillController.Controlle.MustExist().PDestroyCollumn(candy.Position, colour, true, laying, false);
    }

    private void AnnounceSmallBlast(Impulse impulse)
    {
        SoundController.Sound.MustExist().play(Sfx.SkillX);
        // X_5_SKILL and C_5_SKILL take the colour bomb's key, but CandyType still holds their
        // colour.
        EffectSpawner.spawn.MustExist().playImpulse(candy.Position, impulse, candy.CandyType);
    }

    private void FireColourBomb(bool laying)
    {
        // A bomb already given a colour keeps it: 3 stays 3, while 100 is replaced before
        // PDestroyC reads it.
        if (candy.CandyType == Candy.ColourBombType)
            candy.CandyType = GetRandType();
        if (candy.skillType == SkillType.C_SKILL)
            render.Clear();
        SoundController.Sound.MustExist().playNow(Sfx.SkillCMatch);
        SkillController.Controlle.MustExist().PDestroyC(candy.Position, candy.CandyType, candy.skillType, laying);
    }
}

namespace Marzelle.Game.Board;

// Judging and playing a swap.
public sealed partial class CandySpawner
{
    private const float CombinationSoundDelay = 1.8f;

    /// <summary>Exchanges two pieces' cells in the grid and in their records. Nothing moves on screen.</summary>
    public void SwapCandyPosition(CandyObj first, CandyObj second)
    {
        (first.candy.Position, second.candy.Position) = (second.candy.Position, first.candy.Position);
        CandyObjArray.Put(first.candy.Position, first);
        CandyObjArray.Put(second.candy.Position, second);
    }

    /// <summary>Each quarter of a colour wheel lights one segment a move; from here on it can light the next.</summary>
    public void ClearisQingpingList()
    {
        foreach (var piece in LiveBoard.Pieces)
            piece.ClearisQingpingList();
    }

    /// <summary>Plays the swap of the touched piece with its neighbour, or springs it back.</summary>
    /// <returns>Whether the swap counts as a move.</returns>
    public bool RuleChecker(CandyObj moved, CandyObj other)
    {
        ClearisQingpingList();
        moved.candy.isSelect = true;
        other.candy.isSelect = false;
        if (DataManager.isPlayDebug || (DataManager.isPanda && DataManager.iPandaCount == 1))
        {
            Exchange(moved, other);
            return false;
        }

        if (DataManager.iPandaCount == 2)
            DataManager.iPandaCount = 0;

        if (IsBombWithObject(moved.candy, other.candy) || IsBombWithObject(other.candy, moved.candy))
        {
            SpringBack(moved, other);
            return false;
        }

        if (SkillSwitch(moved, other) || PlainSwitch(moved, other))
            return true;
        SoundController.Sound.playNow(Sfx.SwitchSound2);
        SpringBack(moved, other);
        return false;
    }

    private static bool IsBombWithObject(Candy bomb, Candy partner) =>
        bomb.skillType == SkillType.C_SKILL && partner.skillType != SkillType.C_SKILL && !partner.IsColour;

    /// <summary>The mover would make a line on the target's cell.</summary>
    private static bool CheckCanRemvoe(CandyObj mover, CandyObj target) =>
        MatchGrid.WouldLineUp(mover.candy.Position, target.candy.Position, mover.candy.CandyType);

    private static bool WouldTouchItsColour(CandyObj mover, CandyObj target) =>
        mover.GetCollumn(target.candy.Position).Count + mover.GetRow(target.candy.Position).Count > 0;

    private static void SpringBack(CandyObj moved, CandyObj other)
    {
        moved.SetBackAnimation(other);
        other.SetBackAnimation(moved);
    }

    private void Exchange(CandyObj moved, CandyObj other)
    {
        moved.MoveTo(other.candy.Position.Local);
        other.MoveTo(moved.candy.Position.Local);
        SwapCandyPosition(moved, other);
    }

    /// <summary>Before anything is removed, so that jelly destroyed by this move is remembered.</summary>
    private void BeginMove(CandyObj moved, CandyObj other)
    {
        RemoveControlle.Controlle.isJelly = true;
        Exchange(moved, other);
    }

    private bool PlainSwitch(CandyObj moved, CandyObj other)
    {
        if (!CheckCanRemvoe(moved, other) && !CheckCanRemvoe(other, moved))
            return false;
        var (checkMoved, checkOther) = (WouldTouchItsColour(moved, other), WouldTouchItsColour(other, moved));
        RemoveControlle.Controlle.isChange = true;
        BeginMove(moved, other);
        After(CandyObjAnim.GetOneTime(), CandyProcess);
        return true;

        void CandyProcess()
        {
            // Opened first: the passes must go on even if a piece has vanished in mid-swap.
            RemoveControlle.Controlle.isChange = false;
            if (!moved.Exists() || !other.Exists())
                return;
            if (checkMoved)
                RemoveControlle.Controlle.CheckObj(moved);

            if (checkOther)
                RemoveControlle.Controlle.CheckObj(other);
        }
    }

    /// <summary>Fires a combination, if the two pieces make one.</summary>
    private bool SkillSwitch(CandyObj moved, CandyObj other)
    {
        if (moved.candy.skillType == SkillType.C_SKILL || other.candy.skillType == SkillType.C_SKILL)
        {
            BeginMove(moved, other);
            var (bomb, partner) = moved.candy.skillType == SkillType.C_SKILL ? (moved, other) : (other, moved);
            FireColourBomb(bomb, partner);
            return true;
        }

        var combination = Combinations.Of(moved.candy.skillType, other.candy.skillType);
        if (combination == SkillType.NONE)
            return false;
        BeginMove(moved, other);
        other.candy.isUseSkill = false;
        other.Destroy();
        moved.candy.skillType = combination;
        moved.Destroy();
        return true;
    }

    private void FireColourBomb(CandyObj bomb, CandyObj partner)
    {
        var kind = bomb.candy.skillType = Combinations.WithColourBomb(partner.candy.skillType);
        if (kind == SkillType.C_C_SKILL)
        {
            partner.candy.skillType = SkillType.NONE;
            partner.candyObjAnim.ColorCCHittedColorCandy(bomb.candy.Position.Local);
            SoundController.Sound.playNow(Sfx.SkillCBig);
            Run(SoundController.Sound.DelayedPlay(Sfx.Wonderful, CombinationSoundDelay));
        }
        else
        {
            bomb.candy.CandyType = partner.candy.CandyType;
            partner.candy.State = CandyState.NONE;
            partner.candy.isChangeC = true;
            if (kind != SkillType.C_SKILL)
            {
                partner.candy.isUseSkill = true;
                Run(SoundController.Sound.DelayedPlay(Sfx.ColorbombIdle, CombinationSoundDelay));
            }
        }

        bomb.Destroy();
    }
}

using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// Judging and playing a swap.
public sealed partial class CandySpawner
{
    private const float CombinationSoundDelay = 1.8f;

    /// <summary>Exchanges two pieces' cells in the grid and in their records. Nothing moves on screen.</summary>
    public void SwapCandyPosition(CandyObj jewel1, CandyObj jewel2)
    {
        (jewel1.candy.Position, jewel2.candy.Position) = (jewel2.candy.Position, jewel1.candy.Position);
        CandyObjArray.Put(jewel1.candy.Position, jewel1);
        CandyObjArray.Put(jewel2.candy.Position, jewel2);
    }

    /// <summary>Each quarter of a colour wheel lights one segment a move; from here on it can light the next.</summary>
    public void ClearisQingpingList()
    {
        foreach (var piece in LiveBoard.Pieces)
            piece.ClearisQingpingList();
    }

    /// <summary>Plays the swap of the touched piece, <paramref name="obj1"/>, with its neighbour, or springs it back.</summary>
    /// <returns>Whether the swap counts as a move.</returns>
    public bool RuleChecker(CandyObj obj1, CandyObj obj2)
    {
        ClearisQingpingList();
        obj1.candy.isSelect = true;
        obj2.candy.isSelect = false;
        if (DataManager.isPlayDebug || (DataManager.isPanda && DataManager.iPandaCount == 1))
        {
            Exchange(obj1, obj2);
            return false;
        }

        if (DataManager.iPandaCount == 2)
            DataManager.iPandaCount = 0;

        if (IsBombWithObject(obj1.candy, obj2.candy) || IsBombWithObject(obj2.candy, obj1.candy))
        {
            SpringBack(obj1, obj2);
            return false;
        }

        if (SkillSwitch(obj1, obj2) || PlainSwitch(obj1, obj2))
            return true;
        SoundController.Sound.MustExist().playNow(Sfx.SwitchSound2);
        SpringBack(obj1, obj2);
        return false;
    }

    private static bool IsBombWithObject(Candy bomb, Candy partner) =>
        bomb.skillType == SkillType.C_SKILL && partner.skillType != SkillType.C_SKILL && !partner.IsColour;

    private static bool CheckSkillType(CandyObj piece, SkillType skillType) => piece.candy.skillType == skillType;

    /// <summary>The first piece would make a line on the second one's cell.</summary>
    private static bool CheckCanRemvoe(CandyObj obj1, CandyObj obj2) =>
        MatchGrid.WouldLineUp(obj1.candy.Position, obj2.candy.Position, obj1.candy.CandyType);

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
        RemoveControlle.Controlle.MustExist().isJelly = true;
        Exchange(moved, other);
    }

    private bool PlainSwitch(CandyObj moved, CandyObj other)
    {
        if (!CheckCanRemvoe(moved, other) && !CheckCanRemvoe(other, moved))
            return false;
        var (checkMoved, checkOther) = (WouldTouchItsColour(moved, other), WouldTouchItsColour(other, moved));
        RemoveControlle.Controlle.MustExist().isChange = true;
        BeginMove(moved, other);
        After(CandyObjAnim.GetOneTime(), CandyProcess);
        return true;

        void CandyProcess()
        {
            // Opened first: the passes must go on even if a piece has vanished in mid-swap.
            RemoveControlle.Controlle.MustExist().isChange = false;
            if (!moved.Exists() || !other.Exists())
                return;
            if (checkMoved)
                RemoveControlle.Controlle.MustExist().CheckObj(moved);

            if (checkOther)
                RemoveControlle.Controlle.MustExist().CheckObj(other);
        }
    }

    /// <summary>Fires a combination, if the two pieces make one.</summary>
    private bool SkillSwitch(CandyObj obj1, CandyObj obj2)
    {
        if (CheckSkillType(obj1, SkillType.C_SKILL) || CheckSkillType(obj2, SkillType.C_SKILL))
        {
            BeginMove(obj1, obj2);
            var (bomb, partner) = CheckSkillType(obj1, SkillType.C_SKILL) ? (obj1, obj2) : (obj2, obj1);
            FireColourBomb(bomb, partner);
            return true;
        }

        var combination = Combinations.Of(obj1.candy.skillType, obj2.candy.skillType);
        if (combination == SkillType.NONE)
            return false;
        BeginMove(obj1, obj2);
        obj2.candy.isUseSkill = false;
        obj2.Destroy();
        obj1.candy.skillType = combination;
        obj1.Destroy();
        return true;
    }

    private void FireColourBomb(CandyObj bomb, CandyObj partner)
    {
        var kind = bomb.candy.skillType = Combinations.WithColourBomb(partner.candy.skillType);
        if (kind == SkillType.C_C_SKILL)
        {
            partner.candy.skillType = SkillType.NONE;
            partner.candyObjAnim.ColorCCHittedColorCandy(bomb.candy.Position.Local);
            SoundController.Sound.MustExist().playNow(Sfx.SkillCBig);
            Run(SoundController.Sound.MustExist().DelayedPlay(Sfx.Wonderful, CombinationSoundDelay));
        }
        else
        {
            bomb.candy.CandyType = partner.candy.CandyType;
            partner.candy.State = CandyState.NONE;
            partner.candy.isChangeC = true;
            if (kind != SkillType.C_SKILL)
            {
                partner.candy.isUseSkill = true;
                Run(SoundController.Sound.MustExist().DelayedPlay(Sfx.ColorbombIdle, CombinationSoundDelay));
            }
        }

        bomb.Destroy();
    }
}

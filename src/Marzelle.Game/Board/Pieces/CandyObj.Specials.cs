using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// How a piece becomes a special.
public sealed partial class CandyObj
{
    private const float RecountSeconds = 0.1f;
    private const float FuseSeconds = 1;
    private const float FuseCheckSeconds = 0.2f;

    /// <param name="isCheckNearbyRemove">The piece was matched, so it hits its neighbours and its cell as a removal would.</param>
    /// <param name="isOver">It stands for a move left over at the end of the level.</param>
    /// <param name="isAddtarget">The candy that it was may count towards the goals.</param>
    public void ChangeToSkill(SkillType skillType, bool isCheckNearbyRemove, bool isOver, bool isAddtarget)
    {
        // A shot or a ball can arrive just after its target has begun to go.
        if (candy.State is CandyState.REMOVING or CandyState.REMOVEEND)
            return;
        if (candy.Row.Kind == PieceKind.ColourChanger)
            candy.Key = PieceKeys.OfColour(candy.CandyType);
        LayJam();
        ShowCreationScore(isOver);
        if (isCheckNearbyRemove)
        {
            RemoveControlle.Controlle.MustExist().CheckCandyGroundRemove(this);
            checkNearbyRemove();
        }

        CheckRemoveTop();
        Transform(skillType, isCheckNearbyRemove, isOver, isAddtarget);
        if (skillType == SkillType.F_SKILL)
            Run(WaitRemove());
        candy.State = CandyState.NONE;
        if (isFly)
            After(RecountSeconds, () => isFly = false);
    }

    /// <summary>A booster's way of making a special, which disturbs nothing around the piece.</summary>
    public void ChangeToSkill_daoju(SkillType skillType, bool isCheckNearbyRemove, bool isOver)
    {
        // A special that kept this key would go on changing colour, and lose its picture with the first change.
        if (candy.Row.Kind == PieceKind.ColourChanger)
            candy.Key = PieceKeys.OfColour(candy.CandyType);
        ShowCreationScore(isOver);
        Transform(skillType, isCheckNearbyRemove, isOver, isAddtarget: true);
    }

    private void ShowCreationScore(bool isOver) => ShowScore(isOver ? CalcScore.iSurplusMoveNumber : CalcScore.iCreateSkill);

    private void Transform(SkillType skillType, bool isMatched, bool isOver, bool isAddtarget)
    {
        if (skillType is SkillType.L_SKILL or SkillType.C_SKILL)
            SoundController.Sound.MustExist().playNow(skillType == SkillType.L_SKILL ? Sfx.Wcc : Sfx.CandyComposeC);
        else
            SoundController.Sound.MustExist().play(isOver ? Sfx.CandyCount : Sfx.StripedCreated);
        EffectSpawner.spawn.MustExist().PlayCompose(this);

        // Counted before it takes the new key, under which no goal would know it.
        if (isAddtarget && skillType != SkillType.NONE && (isMatched || LosesColourKey(skillType)))
            GameLogic.action.MustExist().removeObj(this);
        Become(skillType);
    }

    private static bool LosesColourKey(SkillType skill) => skill is SkillType.C_SKILL or SkillType.X_5_SKILL or SkillType.C_5_SKILL;

    private void Become(SkillType skill)
    {
        candy.skillType = skill;
        sprite.Source = BoardPictures.OfSpecial(skill, candy.CandyType) ?? sprite.Source;
        if (LosesColourKey(skill))
            candy.Key = PieceKeys.ColourBomb;
        if (skill != SkillType.C_SKILL)
            return;
        candy.CandyType = Candy.ColourBombType;
        EffectSpawner.spawn.MustExist().PlayCCRound(render);
    }

    /// <summary>Nothing that a lit bomb waits for is playing, so it may go off.</summary>
    internal static bool MayFuseBurnDown => !LiveBoard.Pieces.Any(static piece => BoardActivity.HoldsUpFuse(piece.candy));

    /// <summary>The fuse of a bomb: it shakes, and goes off once the board is still.</summary>
    private Routine WaitRemove()
    {
        candy.State = CandyState.WAITREMOVE;
        candy.isCanTouchMove = false;
        candyObjAnim.FourShake();
        yield return Wait.Seconds(FuseSeconds);
        for (var ready = false; !ready;)
        {
            GameLogic.action.MustExist().isTouch = false;
            ready = MayFuseBurnDown;
            yield return Wait.Seconds(FuseCheckSeconds);
        }

        Destroy();
    }
}

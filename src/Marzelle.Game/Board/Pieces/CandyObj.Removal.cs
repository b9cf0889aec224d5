using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// A piece's removal, from the hit to the empty cell.
public sealed partial class CandyObj
{
    /// <summary>What one step of <see cref="Candy.RemoveIndex"/> delays a removal by.</summary>
    public const float DelayTime = 0.05f;

    private const float DoubleBombSeconds = 5.4f;
    private const float ShrinkSeconds = 0.01f;
    private const float DespawnSeconds = 0.1f;
    private const float LateSoundSeconds = 0.3f;

    /// <summary>Hits the piece. Most go; a machine only reacts, and a top may take the hit in the piece's place.</summary>
    public void Destroy()
    {
        if (candy.Row.Kind == PieceKind.JellyMachine || !Node.IsShown)
            return;
        if (candy.State is CandyState.REMOVING or CandyState.REMOVEEND)
        {
            candy.RemoveIndex = 0;
            return;
        }

        HideCellTips();
        HideTips();
        if (!AbsorbsHit())
            RemoveSafely(static piece => piece.BeginRemoval());
    }

    /// <summary>Takes the piece off the board at once, without counting or firing it.</summary>
    public void DespawnCandy()
    {
        RemoveFromList();
        StopRoutines();
        candy.State = CandyState.REMOVEEND;
        candy.skillType = SkillType.NONE;
        candy.isCheck = candy.isProtect = false;
        Node.Destroy();
    }

    private void RemoveFromList()
    {
        Grid.Vacate(candy.Position, this);
        collider.Enabled = false;
    }

    /// <summary>A piece left half removed would hold up its column, and with it the level, for good.</summary>
    private bool RemoveSafely(Action<CandyObj> step)
    {
        try
        {
            step(this);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception, "error CandyObj :");
            DespawnCandy();
            return false;
        }
    }

    private void BeginRemoval()
    {
        if (candy.Row.Kind == PieceKind.Jelly)
            RemoveControlle.Controlle.MustExist().isJelly = false;
        Links.Referee.RestartHintWait();
        candy.State = CandyState.REMOVING;
        candy.isCanTouchMove = true;
        PlayRemovalSound();
        if (!candy.isSkillRemove && candy.isPostMergeCandy)
            ShowScore(CalcScore._iCombo > 1 ? CalcScore.GetComboScore(candy.imergeScore) : candy.imergeScore);

        checkNearbyRemove();
        if (candy.State == CandyState.NONE)
        {
            Survive();
        }
        else if (candy.Row.NextLevel.Length > 0)
        {
            GiveWayToNextStage();
        }
        else
        {
            LayJam();
            Run(_Destroy());
        }
    }

    private void PlayRemovalSound()
    {
        var sound = candy.Row.Sound;
        if (sound == Sfx.Cake1)
            SoundController.Sound.MustExist().Delayed_Play(sound, LateSoundSeconds);
        else if (sound.Length > 0 && (!candy.isSkillRemove || candy.isSkillRemoveC))
            SoundController.Sound.MustExist().play(sound);
    }

    // Points are credited by the bubble, so a piece without one scores nothing.
    private void ShowScore(int points) =>
        EffectSpawner.spawn.MustExist().CreateScoreBubble(candy.Position, points, candy.CandyType);

    /// <summary>Hits the top and the barrier of the piece's own cell. A shielding top puts the piece back to rest.</summary>
    private void checkNearbyRemove()
    {
        if (Top is { } over)
        {
            over.CheckRemove();
            if (!over.top.Row.DownRemove)
            {
                candy.State = CandyState.NONE;
                candyObjAnim.Reset();
            }
        }

        if (candy.Row.EffectSub)
            GribSpawner.spawn.MustExist().BarrierArray.At(candy.Position)?.CheckRemove();
    }

    /// <summary>Hits the walls on all four sides of the piece's cell, whichever cell they belong to.</summary>
    private void CheckRemoveTop()
    {
        var (tops, cell) = (TopSpawner.spawn.MustExist().TopObjArray, candy.Position);
        Top?.RemvoeSZ();
        tops.At(cell + GridPos.Up)?.RemvoeSZ2(Sides.Down);
        tops.At(cell + GridPos.Down)?.RemvoeSZ2(Sides.Up);
        tops.At(cell + GridPos.Left)?.RemvoeSZ2(Sides.Right);
        tops.At(cell + GridPos.Right)?.RemvoeSZ2(Sides.Left);
    }

    /// <summary>Forgets a hit that a top took, so that it does not colour the piece's real removal later.</summary>
    private void Survive()
    {
        candy.RemoveIndex = 1;
        candy.isSkillRemove = candy.isSkillRemoveC = candy.isPostMergeCandy = false;
        if (candy.skillType == SkillType.C_SKILL)
            candy.CandyType = Candy.ColourBombType;
    }

    private void GiveWayToNextStage()
    {
        candy.islaying = false;
        GameLogic.action.MustExist().removeObj(this);
        ShowBurst();
        DespawnCandy();
        CandySpawner.spawn.MustExist().createCandyByRowAndCol(candy.Position, candy.Row.NextLevel);
    }

    private void LayJam()
    {
        if (candy.islaying)
            GribSpawner.spawn.MustExist().LayJam(candy.Position);
    }

    private Routine _Destroy()
    {
        yield return Wait.Seconds(DelayTime * candy.RemoveIndex);
        HideCellTips();
        candy.RemoveIndex = 1;
        if (candy.skillType == SkillType.C_C_SKILL)
        {
            if (!RemoveSafely(static piece => SkillController.Controlle.MustExist().CCEffect(piece.candy.Position)))
                yield break;
            yield return Wait.Seconds(DoubleBombSeconds);
        }

        RemoveSafely(static piece => piece.GoOff());
    }

    private void GoOff()
    {
        GameLogic.action.MustExist().removeObj(this);
        if (!candy.isSkillRemove)
            RemoveControlle.Controlle.MustExist().CheckCandyGroundRemove(this);
        CheckRemoveTop();
        if (!RemoveSkill())
        {
            ShowBurst();
            Run(RemoveAnimEnd());
        }

        candyObjAnim.Reset();
    }

    private void ShowBurst()
    {
        candyObjAnim.PlayRemove();
        if (candy.Row.Kind == PieceKind.Jelly)
            EffectSpawner.spawn.MustExist().PlayJellyFX(candy.Position);
    }

    private Routine RemoveAnimEnd()
    {
        yield return Wait.Seconds(ShrinkSeconds);
        Node.ScaleTo(0, ShrinkSeconds);
        yield return Wait.Seconds(DespawnSeconds);
        DespawnCandy();
    }
}

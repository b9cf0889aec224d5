using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// What a hit does to a top.
public sealed partial class TopObj
{
    private const float ShrinkSeconds = 0.2f;

    /// <summary>Hit for good: it takes no more hits, though it may still be playing its end.</summary>
    public bool isRemove { get; private set; }

    /// <summary>Just left by the stage before it, and shielded until the match pass ends.</summary>
    public bool xzlock { get; private set; }

    private bool CanBeHit => !LockTop && !isJump && !isRemove && !xzlock;

    /// <summary>Ends the shields that let a top lose only one stage in a match pass.</summary>
    public void EndMatchPass() => (xzlock, isRemoveSZ, wallsHit) = (false, false, Sides.None);

    /// <summary>A hit from the piece beneath. It splits a double flea.</summary>
    public bool CheckRemove()
    {
        if (!CanBeHit || !top.Row.IsEffect)
            return false;
        TakeHit();
        if (top.Key == TopKeys.DoubleFlea)
            Split();
        else
            Break();
        return true;
    }

    /// <summary>A hit from a removal in a neighbouring cell.</summary>
    public bool CheckByGroundRemove()
    {
        if (!CanBeHit || !top.Row.IsGround)
            return false;
        TakeHit();
        Break();
        if (top.Row.IsCover)
            SoundController.Sound.MustExist().playNow(Sfx.ObstacleWoodbox);
        return true;
    }

    /// <summary>A hit on a staged lock from a blast or the brush.</summary>
    public bool RemoveTopBySuo()
    {
        if (!CanBeHit || !top.Row.IsChainLock)
            return false;
        isRemove = true;
        Break();
        return true;
    }

    private void TakeHit()
    {
        isRemove = true;
        if (top.Row.Sound.Length > 0)
            SoundController.Sound.MustExist().playNow(top.Row.Sound);
    }

    private void Break()
    {
        if (top.Row.IsFlea)
            Squash();
        else if (top.Row.IsCover)
            LoseStage(Debris.parXZ1);
        else if (top.Row.IsChainLock)
            LoseStage(Debris.parhuasuo1);
        else if (top.Key == TopKeys.Lock)
            LoseStage(Debris.parSuo);
        else
            DestroyTopAnimation();
    }

    private void LoseStage(ParticleStyle debris)
    {
        Burst(debris);
        Discard();
        if (top.Row.NextLevel.Length > 0)
            TopSpawner.spawn.MustExist().NewTop(top.Position, top.Row.NextLevel)?.xzlock = true;
    }

    private void removeTop(float time) => After(time, DestroyTopAnimation);

    /// <summary>Shrinks away, holding its cell until it has gone.</summary>
    private void DestroyTopAnimation() => render.ScaleTo(0, ShrinkSeconds).Ease(Ease.OutBack).Then(Discard);
}

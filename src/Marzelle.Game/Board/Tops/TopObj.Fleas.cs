using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

// Fleas jump after a move; a double one splits when it is hit from beneath.
public sealed partial class TopObj
{
    private const float CrouchSeconds = 0.25f;
    private const float LeapSeconds = 0.25f;
    private const float SplitDelay = 0.1f;
    private const float SplitSoundDelay = 0.3f;
    private const float SplitLandingSeconds = 0.5f;
    private const float SquashSeconds = 0.1f;
    private const int SplitInto = 2;

    /// <summary>The flea's rig.</summary>
    private Rig? tiaosao;

    /// <summary>Just made by a split, so it sits out its first turn.</summary>
    private bool noJump;

    /// <summary>This flea is jumping away.</summary>
    public bool isJump { get; private set; }

    /// <summary>This flea is still on its way here, and cannot be hit.</summary>
    public bool LockTop { get; private set; }

    /// <summary>A flea's turn after a move: it jumps to a neighbouring plain candy. Other tops ignore it.</summary>
    public void jump()
    {
        if (noJump)
        {
            noJump = false;
            return;
        }

        if (!top.Row.IsFlea || isRemove || isJump || Perches() is not { Count: > 0 } perches)
            return;
        var target = Chance.Rules.Pick(perches).candy.Position;
        SoundController.Sound.MustExist().play(Sfx.FleaJumpToCandy);
        (isJump, render.Active) = (true, false);
        var (jumpobj, arriving) = Leap(target, top.Key, CrouchSeconds);
        jumpobj.After(CrouchSeconds + LeapSeconds, () =>
        {
            arriving.jumpEnd(jumpobj);
            isJump = false;
            Discard();
        });
    }

    private static Rig AddFleaRig(Node node, string key, string clip, bool loop)
    {
        var flea = node.Add(new Rig(BoardRigs.tiaosaoObj) { Skin = key == TopKeys.DoubleFlea ? BoardRigs.FleaClips.DoubleSkin : null });
        flea.Play(clip, loop);
        return flea;
    }

    private List<CandyObj> Perches() =>
        CandySpawner.spawn.MustExist().NeighboursOf(top.Position, static piece => piece is { candy.IsPlain: true, Top: null });

    /// <summary>Claims a cell with a hidden flea at once, and sends the picture of one over to it.</summary>
    private (Node Jumper, TopObj Arriving) Leap(GridPos target, string key, float delay)
    {
        var jumpobj = new Node("jumpObj", Node.Parent, Node.Position) { Order = BoardOrder.Projectile };
        AddFleaRig(jumpobj, key, BoardRigs.FleaClips.Jump, loop: false);
        jumpobj.MoveTo(target.Local, LeapSeconds).Ease(Ease.Linear).Delay(delay);
        var arriving = TopSpawner.spawn.MustExist().NewTop(target, key)!;
        (arriving.LockTop, arriving.render.Active) = (true, false);
        return (jumpobj, arriving);
    }

    private void jumpEnd(Node jumpobj)
    {
        (LockTop, render.Active) = (false, true);
        jumpobj.Destroy();
    }

    private void Squash()
    {
        DataManager.Instance.SetChallenge(ChallengeEvent.TopRemoved, 1);
        SoundController.Sound.MustExist().playNow(Sfx.FleaJumpToRemove);
        tiaosao!.Play(BoardRigs.FleaClips.Squashed).On(BoardRigs.FleaClips.Bursts, state_Event);
    }

    /// <summary>The moment in its clip at which a squashed flea bursts.</summary>
    private void state_Event()
    {
        Burst(Debris.par_flea);
        removeTop(SquashSeconds);
    }

    private void Split()
    {
        tiaosao!.Play(BoardRigs.FleaClips.Split, loop: true);
        Run(AddFlea1());
    }

    /// <summary>Once the board is still, a double flea leaves as two single ones.</summary>
    private Routine AddFlea1()
    {
        yield return Wait.Seconds(SplitDelay);
        yield return Wait.For(StillBoard.Await());
        var perches = Perches();
        for (var flea = 0; flea < SplitInto && perches.Count > 0; flea++)
        {
            var perch = Chance.Rules.Pick(perches);
            perches.Remove(perch);
            SoundController.Sound.MustExist().Delayed_Play(Sfx.FleaJumpToBreak, SplitSoundDelay);
            var (jumpobj, arriving) = Leap(perch.candy.Position, TopKeys.Flea, delay: 0);
            arriving.noJump = true;
            jumpobj.After(SplitLandingSeconds, () => arriving.jumpEnd(jumpobj));
        }

        Discard();
    }
}

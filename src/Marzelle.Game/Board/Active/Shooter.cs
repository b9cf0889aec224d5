using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>A piece that is charged by three hits and then, once the board is still, shoots at candies.</summary>
internal abstract class Shooter(Rig body) : Component
{
    private const int FullCharge = 3;
    private const string Unloaded = BoardRigs.ShooterClips.Unloaded;
    private const string Ready = BoardRigs.ShooterClips.Ready;
    private const float ReloadSeconds = 0.4f;
    private const float AimSeconds = 0.1f;
    private const float IdleCheckSeconds = 0.01f;
    private const float RetrySeconds = 0.05f;
    private const float FlightSeconds = 0.6f;
    private const float ArcHeight = 0.3f;
    private const float MissSeconds = 0.1f;

    /// <summary>For each hit, how long after its clip starts the pose that follows it is taken.</summary>
    private static readonly ImmutableArray<float> PoseSeconds = [1, 1.01f, 1.02f];

    /// <summary>The hits taken since it last fired.</summary>
    private int fsqCount;

    private bool lacksTargets;

    /// <summary>
    /// Charged and about to fire, which holds swaps. Without a target it does not count as ready: only a swap can bring one.
    /// </summary>
    public bool IsReady => fsqCount == FullCharge && !lacksTargets;
    public bool IsShooting { get; private set; }

    protected abstract int Shots { get; }

    public void Charge()
    {
        if (fsqCount == FullCharge)
            return;
        var (clip, pose) = BoardRigs.ShooterClips.Charges[fsqCount];
        var seconds = PoseSeconds[fsqCount++];
        SoundController.Sound.MustExist().playNow(Sfx.CandyLauncher1);
        body.Play(clip);
        playFSQAnim(pose, seconds);
    }

    protected abstract List<GridPos> Targets();

    protected abstract void Launch(GridPos target);

    /// <summary>Changes the candy that a shot has reached; false if it is no longer one to change.</summary>
    protected abstract bool Strike(CandyObj piece);

    protected override void Awake() => body.Play(Unloaded, loop: true);

    protected void Throw(string picture, Vector2 from, GridPos target, float scale = 1)
    {
        var reserved = CandySpawner.spawn.MustExist().CandyObjArray.At(target);
        var shot = new Node("shot", Node.Parent, from) { Order = BoardOrder.Projectile, Scale = new Vector2(scale) };
        shot.Add(new Image(picture));
        var apex = new Vector2((from.X + target.Local.X) / 2, Math.Max(from.Y, target.Local.Y) + ArcHeight);
        shot.RotateTo(360, FlightSeconds);
        shot.MoveAlong([from, apex, target.Local], FlightSeconds, curved: true).Ease(Ease.OutSine).Then(() =>
        {
            reserved?.issuoding = false;
            FSQShootEnd(shot, target);
        });
    }

    /// <summary>Takes up a pose after a while. From the ready pose it goes on to fire.</summary>
    private void playFSQAnim(string anim, float time) => After(time, () =>
    {
        body.Play(anim, loop: true);
        if (anim == Ready)
            Run(startFSQShoot());
    });

    private void FSQShootEnd(Node shot, GridPos target)
    {
        IsShooting = false;
        var piece = CandySpawner.spawn.MustExist().CandyObjArray.At(target);
        if (piece is { candy: { skillType: SkillType.NONE, Row.IsPlainColour: true } } && Strike(piece))
        {
            Particles.Burst(Debris.par_star, Node.Parent, target.Local).Node.Order = BoardOrder.Projectile;
            shot.Destroy();
        }
        else
        {
            shot.Destroy(MissSeconds);
        }
    }

    private Routine startFSQShoot()
    {
        while (true)
        {
            yield return Wait.Seconds(AimSeconds);
            while (!BoardActivity.LetsShooterAim(LoopFacts.Live))
                yield return Wait.Seconds(IdleCheckSeconds);
            // Firing removes pieces on its own, so it waits as the board's other actors do.
            if (!BoardActivity.MayActAlone(LoopFacts.Live))
                continue;

            var targets = Targets();
            lacksTargets = targets.Count == 0;
            if (!lacksTargets)
            {
                FSQShoot(targets);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void FSQShoot(List<GridPos> targets)
    {
        (fsqCount, IsShooting) = (0, true);
        body.Play(BoardRigs.ShooterClips.Fire);
        playFSQAnim(Unloaded, ReloadSeconds);
        SoundController.Sound.MustExist().playNow(Sfx.CandyLauncher2);
        for (var shot = 0; shot < Shots && targets.Count > 0; shot++)
        {
            // The last candidate is drawn only when it is the only one left.
            var drawn = Chance.Rules.Range(0, targets.Count - 1);
            CandySpawner.spawn.MustExist().CandyObjArray.At(targets[drawn])!.issuoding = true;
            Launch(targets[drawn]);
            targets.RemoveAt(drawn);
        }
    }
}

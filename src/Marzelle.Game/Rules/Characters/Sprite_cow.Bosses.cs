using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// What only the tiger and the wolf do.
public sealed partial class Sprite_cow
{
    private const float TigerReachesAfter = 0.1f;
    private const float TigerEats = 1.88f;

    private static readonly Vector2 WolfChest = new(0, 1.2f);
    private static readonly Vector2 WolfPaw = new(0.6f, 1.7f);

    /// <summary>The world point from which the wolf throws.</summary>
    public Vector2 ThrowsFrom => Node.WorldPosition + WolfPaw;

    /// <summary>The tiger's dish is full: it eats, and then orders the next or leaves.</summary>
    public Routine SpriteEat()
    {
        isMoveing = false;
        yield return Wait.Seconds(TigerReachesAfter);
        if (!PassLevel.isWinFlag)
        {
            PassLevel.action.MustExist().TargetRemaining();
            yield break;
        }
        Eat().Then(() =>
        {
            PassLevel.action.MustExist().Cheer();
            rig.Play(Clips.Happy).Then(WalkOut);
        });
    }

    /// <summary>The tiger eats, and takes pieces again once it has ordered its next dish.</summary>
    public Routine UpdateBoxAndBubble(string key, int count)
    {
        Eat();
        yield return Wait.Seconds(TigerEats);
        (sBoxKey, iSpriteNumber, iSpriteNumberSum) = (key, count, count);
        ShowGoal();
        rig.Play(Clips.Happy).Then(() =>
        {
            Stand();
            Screens.Hud.ShowOrdersLeft(PassLevel.action.MustExist().iAllTarget - 1);
        });
        isMoveing = true;
    }

    /// <summary>The warning, one swap before an attack.</summary>
    public void PlayAnimationForReady_Wolf()
    {
        if (IsMenacing || PassLevel.isWinFlag)
            return;
        SoundController.Sound.MustExist().playNow(Sfx.RoleBossWolfReady);
        rig.Play(Clips.Ready, loop: true);
    }

    public void PlayAnimationForSkill_Wolf()
    {
        if (PassLevel.isWinFlag)
            return;
        SoundController.Sound.MustExist().playNow(Sfx.RoleBossWolfSkill);
        rig.Play(Clips.Skill).Then(Stand);
    }

    public void PlayAnimationForHappy_Wolf() => rig.Play(Clips.Happy, loop: true);

    /// <summary>The wolf is beaten.</summary>
    public void finishSpriteNumberLang()
    {
        SoundController.Sound.MustExist().playNow(Sfx.RoleBossWolfLose);
        rig.Play(Clips.Remove).Then(PassLevel.action.MustExist().Cheer);
    }

    private bool IsMenacing => rig.CurrentClip is Clips.Skill or Clips.Ready;

    private ClipPlayback Eat()
    {
        SoundController.Sound.MustExist().playNow(Sfx.RoleBossTigerEat);
        return rig.Play(Clips.Eat).On(Clips.DishEaten, RemoveGoal);
    }

    private void TakeHit()
    {
        PassLevel.action.MustExist().UpdateBlood();
        Particles.Burst(GoalEffects.WolfPar_Boss_hit, Node, WolfChest);
        if (IsMenacing || PassLevel.isWinFlag)
            return;
        SoundController.Sound.MustExist().play(Sfx.RoleBossWolfHit);
        if (rig.CurrentClip != Clips.Hit)
            rig.Play(Clips.Hit).Then(Stand);
    }
}

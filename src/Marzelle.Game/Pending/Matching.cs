/*
 * Declares the matching side that the board and the rules talk to: loop, refill, removal, effects
 * and skills, each reached through a static field holding the current instance. Those fields start
 * as null and must be assigned before use. The methods leave the board untouched, and those with a
 * result return a neutral one.
 */
namespace Marzelle.Game.Matching;

public enum Impulse { SmallX, SmallCross }
public enum BombParticle { ColorStart, ColorDown, ColorTop, ColorEnd, ColorTarget, CC }

public static class CalcScore
{
    public const int iCreateSkill = 500;
    public const int iSurplusMoveNumber = 3000;
    public static int _iCombo;
    /// <summary>
    /// Returns the points unchanged, whatever _iCombo holds: 500 stays 500.
    /// </summary>
    public static int GetComboScore(int points) => points;
}

public sealed class GameLogic : Component
{
    public static GameLogic action = null!;
    /// <summary>
    /// Starts as false; LoopFacts reports it as TouchAllowed.
    /// </summary>
    public bool isTouch;
    public void removeObj(Component removed) { }
}

public sealed class DropController : Component
{
    public static DropController Controlle = null!;
    public void fallExistingByCol(int col, DropStyle style) { }
    public void DropFunctionMerge2() { }
}

public sealed class RemoveControlle : Component
{
    public static RemoveControlle Controlle = null!;
    /// <summary>
    /// CandySpawner.BeginMove sets this before the two pieces change cells, so it already holds
    /// when the first removal starts.
    /// </summary>
    public bool isJelly;
    public int addDangao;
    public void Check() { }
    public void CheckCandyGroundRemove(CandyObj removed) { }
    /// <summary>
    /// Gives an empty list, not null. The return type allows both, so a caller must keep the two
    /// answers apart.
    /// </summary>
    public List<GridPos>? CheckStalemate(bool isLock, bool isTask, bool bBarrier) => [];
}

public sealed class EffectSpawner : Component
{
    public static EffectSpawner spawn = null!;
    /// <summary>
    /// Static, unlike the other effects, so it needs no spawn instance.
    /// </summary>
    public static void PlayCCRound(Node render) { }
    public void playImpulse(GridPos cell, Impulse impulse, int candyType) { }
    public void PlayParticularParticle(BombParticle particle, Vector2 at, float seconds) { }
    public void CreateScoreBubble(GridPos cell, int iScore, int iCandyType) { }
    public void PlayRemoveEffect(GridPos cell, int candyType) { }
    public void PlayBarrierRemoveEffect(GridPos cell, int barrierType) { }
    public void PlayJellyFX(GridPos cell) { }
    public void PlaybianseFX(GridPos cell) { }
    public void PlayCompose(CandyObj piece) { }
}

public sealed class SkillController : Component
{
    public const int OwnColour = -1;
    public static SkillController Controlle = null!;
    public void PDestroySmallX(GridPos centre, int candyType, bool islaying) { }
    public void PDestroyCL(GridPos centre, int candyType, bool islaying) { }
    public void PDestroyL(GridPos centre, int candyType, bool islaying) { }
    /// <summary>
    /// The only skill here that is a routine, so it has to be run rather than just called. It ends
    /// at its first step, and whoever waits for it goes on without delay.
    /// </summary>
    public Routine PDestroyC(GridPos centre, int type, SkillType skillType, bool islaying) { yield break; }
    public void PDestroyRow(GridPos centre, int candyType, bool isPlayEffect, bool islaying, bool showscore) { }
    public void PDestroyCollumn(GridPos centre, int candyType, bool isPlayEffect, bool islaying, bool showscore) { }
    public void PDestroyT(GridPos centre, int candyType, bool islaying, bool showscore) { }
    public void PDestroy3H(GridPos centre, int candyType, bool islaying) { }
    public void PDestroy3V(GridPos centre, int candyType, bool islaying) { }
    public void PDestroy3HV(GridPos centre, int candyType, bool islaying) { }
    public void CCEffect(GridPos centre) { }
    public void PDestroyCC(GridPos centre, bool islaying) { }
    public void QPEffect(GridPos anchor) { }
    public void PDestroyQP(GridPos anchor) { }
}

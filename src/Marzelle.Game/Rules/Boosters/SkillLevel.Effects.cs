using System.Collections.Frozen;
using BindingFlags = System.Reflection.BindingFlags;
using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rules;

// Applying a booster. What each one does stands in a file of its own, as an effect that is found by its kind.
public sealed partial class SkillLevel
{
    /// <summary>Every tool's clip, and the event at which it touches the board.</summary>
    public const string Use = "use";

    /// <summary>How far above the finger the nozzle of the dropper and of the cream stands, so that its tip meets the piece.</summary>
    private const float NozzleReach = 0.8f;

    /// <summary>The effect of each board booster.</summary>
    private static FrozenDictionary<Put_SkillType, Effect> Effects => Found.Effects;

    /// <summary>The rig of each board booster's tool, for those that show one.</summary>
    public static IEnumerable<string> ToolRigs => BoosterInfo.OnBoard.Select(booster => Effects[booster.Kind].Tool).OfType<string>();

    /// <summary>Spends the armed booster on a piece, if it takes that piece.</summary>
    private void KillCandy(CandyObj piece)
    {
        var effect = Effects[put_SkillType];
        if (!BoosterTargets.Accepts(put_SkillType, piece.candy.Row))
        {
            Refuse(piece, RefusedKey);
            return;
        }

        if (!effect.IsWorthIt())
        {
            Refuse(piece, NothingToShuffleKey);
            return;
        }

        LevelEvents.ReportOnLevel(BoosterInfo.Of(put_SkillType)!.Board!.UseEvent);
        DataManager.bSkillIng = true;
        DelSkillConut(put_SkillType);
        CloseSkill();
        effect.Apply(this, piece);
    }

    /// <summary>Every effect nested in this class. A board booster without one fails when the board is first built, not when it is
    /// first used.</summary>
    private static FrozenDictionary<Put_SkillType, Effect> FindEffects()
    {
        var effects = typeof(SkillLevel).GetNestedTypes(BindingFlags.NonPublic)
            .Where(type => type.IsSubclassOf(typeof(Effect)))
            .Select(type => (Effect)Activator.CreateInstance(type, nonPublic: true)!)
            .ToFrozenDictionary(effect => effect.Kind);
        if (BoosterInfo.OnBoard.FirstOrDefault(booster => !effects.ContainsKey(booster.Kind)) is { } lacking)
            throw new InvalidOperationException($"The booster {lacking.Kind} has no effect");
        return effects;
    }

    // The effects are looked for when the board is first built. Were they a static of the class itself, every start would make
    // them with its other statics, which each new game puts back and so reads before the title.
    private static class Found
    {
        public static readonly FrozenDictionary<Put_SkillType, Effect> Effects = FindEffects();
    }

    private Rig ShowTool(string rig, Vector2 at) => Node.Rig("Tool", rig, at.X, at.Y);

    /// <summary>The sparkle on a piece that the spoon or the cream has touched.</summary>
    private void par_skill_spoon(CandyObj piece) =>
        Particles.Burst(EffectStyles.Stars, Node, piece.Node.WorldPosition).Color = EffectStyles.Gold;

    private static Vector2 AboveFinger(float reach) => Pointer.WorldPosition + new Vector2(0, reach);

    private static void ShowScore(Candy at, int points) =>
        EffectSpawner.spawn.MustExist().CreateScoreBubble(at.Position, points, at.CandyType);

    /// <summary>What one board booster does, and what it shows while it is aimed, and the rig of its tool if it shows one.</summary>
    private abstract class Effect(Put_SkillType kind, string? tool = null)
    {
        public Put_SkillType Kind => kind;

        public string? Tool => tool;

        /// <summary>False where spending it now would waste it; it then stays armed.</summary>
        public virtual bool IsWorthIt() => true;

        /// <summary>Lights what it would take if the finger lifted on this piece.</summary>
        public virtual void Aim(CandyObj piece)
        {
        }

        /// <summary>Plays it out on the piece where the finger lifted. It has been paid for and put away.</summary>
        public abstract void Apply(SkillLevel level, CandyObj piece);
    }
}

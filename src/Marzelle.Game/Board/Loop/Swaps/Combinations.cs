using static Marzelle.Game.Board.SkillType;

namespace Marzelle.Game.Board;

/// <summary>What two specials become when they are swapped with each other.</summary>
public static class Combinations
{
    /// <summary>The blast of two specials, neither of them a colour bomb; <see cref="NONE"/> if they do not combine.</summary>
    public static SkillType Of(SkillType first, SkillType second) =>
        Ordered(first, second) is var kind and not NONE ? kind : Ordered(second, first);

    /// <summary>What a colour bomb becomes with a partner of the given kind.</summary>
    public static SkillType WithColourBomb(SkillType partner) => partner switch
    {
        C_SKILL => C_C_SKILL,
        T_SKILL => T_C_SKILL,
        L_SKILL => L_C_SKILL,
        H_SKILL or V_SKILL => RANDOM_C_H_V_SKILL,
        _ => C_SKILL,
    };

    private static SkillType Ordered(SkillType first, SkillType second) => (first, second) switch
    {
        (H_SKILL or V_SKILL, H_SKILL or V_SKILL) => CROSS_SKILL,
        (T_SKILL or L_SKILL, T_SKILL or L_SKILL) => CROSS_H3_SKILL,
        (H_SKILL or V_SKILL, T_SKILL) => METER_SKILL,
        (H_SKILL, L_SKILL) => H3_SKILL,
        (V_SKILL, L_SKILL) => V3_SKILL,
        _ => NONE,
    };
}

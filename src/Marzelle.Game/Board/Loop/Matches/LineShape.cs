namespace Marzelle.Game.Board;

/// <summary>How many pieces of its own colour line up on each side of a piece.</summary>
public readonly record struct LineShape(int Left, int Right, int Below, int Above)
{
    public int InRow => Left + Right;

    public int InColumn => Below + Above;

    /// <summary>The special that the piece in the middle has earned. A line of four makes the stripe that runs across it.</summary>
    public SkillType Special => (InRow, InColumn) switch
    {
        ( >= 4, _) or (_, >= 4) => SkillType.C_SKILL,
        ( >= 2, >= 2) => (Below > 0 && Above > 0) || (Left > 0 && Right > 0) ? SkillType.T_SKILL : SkillType.L_SKILL,
        (3, _) => SkillType.V_SKILL,
        (_, 3) => SkillType.H_SKILL,
        _ => SkillType.NONE,
    };
}

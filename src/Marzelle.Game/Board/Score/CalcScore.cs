namespace Marzelle.Game.Board;

/// <summary>What things are worth, and the combo counter that makes each wave of a cascade worth more.</summary>
public static class CalcScore
{
    /// <summary>Per piece of a board-wide blast, or of a booster that removes pieces one by one.</summary>
    public const int iCandyBase = 20;

    /// <summary>Per piece of the brush booster.</summary>
    public const int iCandyCombo = 20;

    /// <summary>Per piece of a line, area or colour blast.</summary>
    public const int iSkillKillCandy = 200;

    public const int iCreateSkill = 500;

    /// <summary>Per move left over at a win.</summary>
    public const int iSurplusMoveNumber = 3000;

    public const int LineOfThree = 60;

    private const int ComboStep = 60;

    /// <summary>Which wave of the running cascade this is, from 1.</summary>
    public static int _iCombo { get; internal set; }

    /// <summary>A wave of the cascade has sounded its combo, which the next removals score by.</summary>
    public static void CountCombo(int wave) => _iCombo = wave;

    public static int GetComboScore(int _iCandyBase) => _iCandyBase + ComboStep * (_iCombo - 1);
}

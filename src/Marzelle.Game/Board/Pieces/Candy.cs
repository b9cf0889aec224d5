using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

public enum CandyState
{
    NONE,
    MOVE,
    MOVING,
    MOVEEND,
    DROP,
    CHANGE,
    REMOVE,
    REMOVING,
    REMOVEEND,
    WAIT,
    WAITREMOVE,
}

/// <summary>The special that a piece carries. The numbers are also the specials' weights in the hint search.</summary>
public enum SkillType
{
    NONE,
    F_SKILL,
    H_SKILL,
    V_SKILL,
    CROSS_SKILL,
    RANDOM_C_H_V_SKILL,
    METER_SKILL,
    H3_SKILL,
    V3_SKILL,
    L_SKILL,
    T_SKILL,
    CROSS_H3_SKILL,
    T_C_SKILL,
    L_C_SKILL,
    X_5_SKILL,
    C_5_SKILL,
    C_C_SKILL,
    C_SKILL,
}

/// <summary>The state of one piece.</summary>
public sealed class Candy(PieceRow row, GridPos position)
{
    /// <summary>Types 1 to this are the colours.</summary>
    public const int Colours = 6;

    /// <summary>The <see cref="CandyType"/> of a colour bomb that has not been given a colour to clear.</summary>
    public const int ColourBombType = 100;

    /// <summary>The piece's row of the piece table. It changes with <see cref="Key"/>.</summary>
    public PieceRow Row { get; private set; } = row;

    public string Key
    {
        get => Row.Key;
        set => Row = DataManager.Instance.dDataGameObj[value];
    }

    public GridPos Position { get; set; } = position;

    /// <summary>What matching compares: a colour, an object's table type or <see cref="ColourBombType"/>.</summary>
    public int CandyType { get; set; } = row.MatchType;

    public CandyState State { get; set; }

    public SkillType skillType { get; set; }

    /// <summary>Already gathered into a group in this match pass.</summary>
    public bool isCheck { get; set; }

    /// <summary>Shielded from blasts until the match pass ends.</summary>
    public bool isProtect { get; set; }

    /// <summary>False on a special that must not fire when it is removed.</summary>
    public bool isUseSkill { get; set; } = true;

    public bool PlayMoveEndAnim { get; set; } = true;

    /// <summary>The landing is still playing.</summary>
    public bool isShake { get; set; }

    /// <summary>How many delay steps the removal waits, so that a blast travels outwards.</summary>
    public float RemoveIndex { get; set; }

    /// <summary>The piece that the player touched in the current swap.</summary>
    public bool isSelect { get; set; }

    /// <summary>Removed by a blast, which neither scores here nor disturbs the neighbours.</summary>
    public bool isSkillRemove { get; set; }

    /// <summary>The blast is a colour bomb's.</summary>
    public bool isSkillRemoveC { get; set; }

    /// <summary>This piece shows the score of its whole line, <see cref="imergeScore"/>, when it goes.</summary>
    public bool isPostMergeCandy { get; set; }

    public int imergeScore { get; set; }

    /// <summary>False while a bomb waits to go off.</summary>
    public bool isCanTouchMove { get; set; } = true;

    /// <summary>Swapped with a colour bomb; it no longer takes part in matches.</summary>
    public bool isChangeC { get; set; }

    /// <summary>A colour bomb has already sent a ball to this piece.</summary>
    public bool isSelectC { get; set; }

    public bool isChangToSkillByC { get; set; }

    /// <summary>The piece leaves jam in its cell when it is removed or becomes a special.</summary>
    public bool islaying { get; set; }

    public bool IsColour => CandyType <= Colours;

    /// <summary>A colour without a special: all that jelly and fleas will take.</summary>
    public bool IsPlain => IsColour && skillType == SkillType.NONE;
}

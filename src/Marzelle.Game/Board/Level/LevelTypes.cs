namespace Marzelle.Game.Board;

/// <summary>Who carries a level's goals. DIBAN is a floor level, whose goal is to spread jam.</summary>
public enum LevelsType
{
    NONE,
    COMMON,
    TIGER,
    WOLF,
    DIBAN,
}

/// <summary>The animals that collect goals, named as level files name them.</summary>
public enum SpritePeopleType
{
    cow,
    dog,
    elephant,
    leopard,
    penguin,
    hippo,
    eagle,
    crocodile,
    owl,
    sloth,
}

/// <summary>The special that a level cell asks for, numbered as in level files.</summary>
public enum CreateSkillType
{
    NONE = -1,
    H_SKILL = 1,
    V_SKILL = 2,
    L_SKILL = 3,
    T_SKILL = 4,
    C_SKILL = 7,
}

/// <summary>A board key with a number: a goal and its count, a spawn and its weight, a hit and its damage.</summary>
public readonly record struct LevelObject(string key, int value);

public readonly record struct LevelObjectPeople(string key, SpritePeopleType value);

public readonly record struct LevelMoveChangeSkill(SkillType key, int value);

public static class CreateSkillTypeExtensions
{
    public static SkillType ToSkill(this CreateSkillType special) => special switch
    {
        CreateSkillType.H_SKILL => SkillType.H_SKILL,
        CreateSkillType.V_SKILL => SkillType.V_SKILL,
        CreateSkillType.L_SKILL => SkillType.L_SKILL,
        CreateSkillType.T_SKILL => SkillType.T_SKILL,
        CreateSkillType.C_SKILL => SkillType.C_SKILL,
        _ => SkillType.NONE,
    };
}

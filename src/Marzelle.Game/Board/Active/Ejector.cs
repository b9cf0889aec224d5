namespace Marzelle.Game.Board;

/// <summary>Turns one to three candies into specials.</summary>
internal sealed class Ejector : Shooter
{
    private const float MuzzleSeconds = 0.17f;

    private static readonly Vector2 Muzzle = new(0, 0.3f);
    private static readonly SkillType[] Specials = [SkillType.H_SKILL, SkillType.V_SKILL, SkillType.T_SKILL];

    public Ejector(Rig body, string key) : base(body)
    {
        body.Skin = body.Definition.Skins.ContainsKey(key) ? key : null;
        Shots = key switch { "JNFSQ1" => 1, "JNFSQ2" => 2, _ => 3 };
    }

    protected override int Shots { get; }

    protected override List<GridPos> Targets() => PassLevel.action.GetSwitchSkillPos_White_List3();

    protected override void Launch(GridPos target) =>
        After(MuzzleSeconds, () => Throw(BoardPictures.Pieces + "shot_star", Node.Position + Muzzle, target));

    protected override bool Strike(CandyObj piece)
    {
        piece.ChangeToSkill(Chance.Rules.Pick(Specials), isCheckNearbyRemove: false, isOver: false, isAddtarget: true);
        return true;
    }
}

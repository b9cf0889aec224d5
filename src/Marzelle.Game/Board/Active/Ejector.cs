using System.Collections.Immutable;
namespace Marzelle.Game.Board;

/// <summary>Turns one to three candies into specials.</summary>
internal sealed class Ejector : Shooter
{
    /// <summary>The picture of a shot.</summary>
    private const string par_ejectorGuns = BoardPictures.Pieces + "shot_star";
    private const float MuzzleSeconds = 0.17f;

    private static readonly Vector2 Muzzle = new(0, 0.3f);
    private static readonly ImmutableArray<SkillType> Specials = [SkillType.H_SKILL, SkillType.V_SKILL, SkillType.T_SKILL];

    public Ejector(Rig ejectorGunObj, string key) : base(ejectorGunObj)
    {
        ejectorGunObj.Skin = ejectorGunObj.Definition.Skins.ContainsKey(key) ? key : null;
        Shots = key switch { "JNFSQ1" => 1, "JNFSQ2" => 2, _ => 3 };
    }

    protected override int Shots { get; }

    /// <summary>
    /// The cells at which an ejector may fire: plain candies that are not being turned already, row by row from the bottom.
    /// </summary>
    public static List<GridPos> CellsToTurn() =>
        [.. LiveBoard.Level.Positions.Where(static cell => LiveBoard.PlainCandyAt(cell) is { issuoding: false })];

    protected override List<GridPos> Targets() => CellsToTurn();

    protected override void Launch(GridPos target) => After(MuzzleSeconds, () => jnfsqFire(target));

    protected override bool Strike(CandyObj piece)
    {
        piece.ChangeToSkill(Chance.Rules.Pick(Specials), isCheckNearbyRemove: false, isOver: false, isAddtarget: true);
        return true;
    }

    /// <summary>A shot leaves the muzzle.</summary>
    private void jnfsqFire(GridPos target) => Throw(par_ejectorGuns, Node.Position + Muzzle, target);
}

/*
 * Holds two spoon flags and a dropper routine that ends at once, without touching the piece.
 */
namespace Marzelle.Game.Rules;

public sealed partial class SkillLevel : Component
{
    public static SkillLevel action = null!;

    public bool bskill_spoon { get; set; }
    public bool bskill_spoon_Switch { get; set; }

    public Routine DropperFlyCandy(CandyObj piece) { yield break; }
    public void Createpar_jam(CandyObj piece) { }
}

using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

// The shockwave lands as a striped piece, across or down as chance has it.
public sealed partial class GamePanelUI
{
    private sealed class Shockwave() : Placement(Put_SkillType.play2, turn: 3)
    {
        public override void Place(GamePanelUI hud) => FlySpecial(AnyStripes, Kind);
    }
}

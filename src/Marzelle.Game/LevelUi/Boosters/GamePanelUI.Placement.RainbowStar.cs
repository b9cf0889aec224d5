using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

// The rainbow star lands as a colour bomb, before the stripes of the shockwave.
public sealed partial class GamePanelUI
{
    private sealed class RainbowStar() : Placement(Put_SkillType.play3, turn: 2)
    {
        public override void Place(GamePanelUI hud) => FlySpecial(SkillType.C_SKILL, Kind);
    }
}

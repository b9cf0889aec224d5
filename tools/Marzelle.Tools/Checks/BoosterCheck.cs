using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>A tool that never raised its event would block the board for good.</summary>
internal sealed class BoosterCheck : IContentCheck
{
    private static readonly string[] Tools = [SkillLevel.SpoonRig, SkillLevel.DropperRig, SkillLevel.BrushRig, SkillLevel.CreamRig];

    public IEnumerable<string> FindProblems() =>
    [
        .. Tools.SelectMany(tool => Missing.Clips(tool, $"{SkillLevel.Use}:{SkillLevel.Use}")),
        .. Missing.Clips(SharedRigs.Panda, SharedRigs.PandaEnters, SharedRigs.Idle),
        .. Missing.Texts(BoosterInfo.OnBoard.Select(booster => SkillBg.RemarkKeyOf(booster.Kind))),
        .. Missing.Pictures(BoosterInfo.OnBoard.Select(booster => booster.Icon)),
    ];
}

using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>A tool that never raised its event would block the board for good; a booster needs its pictures and texts.</summary>
internal sealed class BoosterCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
    [
        .. SkillLevel.ToolRigs.SelectMany(tool => Missing.Clips(tool, $"{SkillLevel.Use}:{SkillLevel.Use}")),
        .. Missing.Clips(SharedRigs.Panda, SharedRigs.PandaEnters, SharedRigs.Idle),
        .. Missing.Texts(BoosterInfo.OnBoard.SelectMany(booster => new[] { booster.AimRemarkKey, booster.UnlockedRemarkKey })),
        .. Missing.Texts(BoosterInfo.All.SelectMany(booster =>
            new[] { booster.BuyRemarkKey, booster.BackpackNameKey, booster.BackpackRemarkKey })),
        .. Missing.Pictures(BoosterInfo.All.Select(booster => booster.Icon)),
        .. Missing.Pictures(BoosterInfo.All.Select(booster => booster.Picture)),
    ];
}

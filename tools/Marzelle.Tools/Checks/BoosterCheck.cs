namespace Marzelle.Tools;

/// <summary>A tool that never raised its event would block the board for good.</summary>
internal sealed class BoosterCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (var tool in new[] { SkillLevel.SpoonRig, SkillLevel.DropperRig, SkillLevel.BrushRig, SkillLevel.CreamRig })
        {
            if (Assets.Rig(tool).Clips.GetValueOrDefault(SkillLevel.Use)?.Events.Any(key => key.Name == SkillLevel.Use) != true)
                yield return $"{tool}: missing the clip or the event {SkillLevel.Use}";
        }

        foreach (var clip in new[] { "add", "static" }.Where(clip => !Assets.Rig(pandaSkill.RigPath).Clips.ContainsKey(clip)))
            yield return $"{pandaSkill.RigPath}: missing clip {clip}";
        foreach (var kind in BoosterInfo.All.Where(booster => !booster.IsPreLevel).Select(booster => booster.Kind))
        {
            if (!DataManager.Instance.dDataLanguage.ContainsKey(SkillBg.RemarkKeyOf(kind)))
                yield return $"Language: missing key {SkillBg.RemarkKeyOf(kind)}";
            if (Assets.TryPicture(SkillBg.IconOf(kind)) == null)
                yield return $"Missing picture {SkillBg.IconOf(kind)}";
        }
    }
}

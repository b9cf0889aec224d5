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

        foreach (var clip in new[] { "add", "static" }.Where(clip => !Assets.Rig(SharedRigs.Panda).Clips.ContainsKey(clip)))
            yield return $"{SharedRigs.Panda}: missing clip {clip}";
        foreach (var kind in BoosterInfo.All.Where(booster => !booster.IsPreLevel).Select(booster => booster.Kind))
        {
            if (!DataManager.Instance.dDataLanguage.ContainsKey(SkillBg.RemarkKeyOf(kind)))
                yield return $"Language: missing key {SkillBg.RemarkKeyOf(kind)}";
            if (Assets.TryPicture(BoosterInfo.Of(kind)!.Icon) == null)
                yield return $"Missing picture {BoosterInfo.Of(kind)!.Icon}";
        }
    }
}

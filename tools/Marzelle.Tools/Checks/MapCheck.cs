namespace Marzelle.Tools;

/// <summary>Every level has a button that can be seen and tapped, and the map's pictures, clips and tips exist.</summary>
internal sealed class MapCheck : IContentCheck
{
    /// <summary>The side columns cover the map from this far off its middle.</summary>
    private const float ColumnsFrom = 236;
    private const float ButtonRadius = 50;

    private static readonly (string Rig, string Clip)[] Clips =
    [
        ("map_cloud", "static"), ("map_cloud", "open1"), ("map_cloud", "open2"),
        ("map_sign", "icon_rizhi"), ("map_sign", "icon_rizhi_stand"), ("map_wheel", "iocn_zhuanpan"), ("map_wheel", "iocn_zhuanpan_stand"),
        ("piggy", "full"), ("piggy", "no_full"), ("chest", "baoxiang_full"), ("chest", "baoxiang_no_full"),
    ];

    public IEnumerable<string> FindProblems() =>
    [
        .. LayoutProblems(),
        .. Pictures().Distinct().Where(path => Assets.TryPicture(path) == null).Select(path => $"Map: missing picture {path}"),
        .. Clips.Where(named => !Assets.Rig($"Rigs/{named.Rig}").Clips.ContainsKey(named.Clip))
            .Select(named => $"Map: missing clip {named}"),
        .. BoosterInfo.All.Select(booster => $"SkillOpenRemark{booster.RewardCode}")
            .Where(key => !DataManager.Instance.dDataLanguage.ContainsKey(key)).Select(key => $"Map: missing text {key}"),
    ];

    private static IEnumerable<string> Pictures() =>
    [
        .. Enumerable.Range(0, DataManager.iMapSize).Select(MapLayout.PagePicture),
        .. Enumerable.Range(1, DataManager.iLevelMax).SelectMany(level =>
            new[] { MapLayout.ButtonPicture(level, true), MapLayout.ButtonPicture(level, false), MapLayout.NextButtonPicture(level) }),
    ];

    private static IEnumerable<string> LayoutProblems()
    {
        for (var level = 1; level <= MapLayout.Positions; level++)
        {
            var place = MapLayout.PositionOnPage(level);
            if (Math.Abs(place.X) + ButtonRadius > ColumnsFrom || place.Y is < 0 or > MapLayout.PageHeight)
                yield return $"MapBtnConf: row {level} is off its page or under the side buttons";
            if (Vector2.Distance(MapLayout.PositionOnMap(level), MapLayout.PositionOnMap(level + 1)) < 2 * ButtonRadius)
                yield return $"MapBtnConf: row {level} overlaps the next";
        }
    }
}

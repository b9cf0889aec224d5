/*
 * Checks where the level buttons lie on the map, and that the pictures, clips and texts of the map
 * and its loading screen exist. LayoutProblems works on the positions alone, while Pictures only
 * lists paths for Missing to look up.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Map;

namespace Marzelle.Tools;

/// <summary>Every level has a button that can be seen and tapped, and what the map and its loading screen show exists.</summary>
internal sealed class MapCheck : IContentCheck
{
    /// <summary>The side columns cover the map from this far off its middle.</summary>
    private const float ColumnsFrom = 236;
    /// <summary>
    /// With the columns at 236, a button's middle may be at most 186 from the middle of the map,
    /// and two buttons in a row must be at least 100 apart.
    /// </summary>
    private const float ButtonRadius = 50;

    private static IEnumerable<int> LoadingTips => Enumerable.Range(0, LoadingView.TipCount);

    public IEnumerable<string> FindProblems() =>
    [
        .. LayoutProblems(),
        .. Missing.Pictures(Pictures().Distinct()),
        .. Missing.Clips(MapRigs.Cloud, MapRigs.CloudClosed, MapRigs.CloudOpensTop, MapRigs.CloudOpensBottom),
        .. Missing.Clips(MapRigs.Sign, MapRigs.SignWaiting, MapRigs.SignTaken),
        .. Missing.Clips(MapRigs.Wheel, MapRigs.WheelReady, MapRigs.WheelResting),
        .. Missing.Clips(SharedRigs.Piggy, MapRigs.PiggyFull, MapRigs.PiggyFilling),
        .. Missing.Clips(SharedRigs.Chest, SharedRigs.ChestFull, SharedRigs.ChestFilling),
        .. Missing.Texts(BoosterInfo.All.Select(booster => $"SkillOpenRemark{booster.RewardCode}")),
        .. Missing.Texts(LoadingTips.Select(LoadingView.TipText)),
        .. Missing.Pictures(LoadingTips.Select(LoadingView.LLoadingImg)),
    ];

    /// <summary>
    /// Pages count from 0 and levels from 1. Each level asks for both states of its button and for
    /// its picture as the next level; FindProblems removes repeated paths before the lookup.
    /// </summary>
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
            // Sideways the whole button must clear the columns, but up and down only its middle
            // must be on the page, with both edges allowed.
            var place = MapLayout.mapposTmp(level);
            if (Math.Abs(place.X) + ButtonRadius > ColumnsFrom || place.Y is < 0 or > MapLayout.PageHeight)
                yield return $"MapBtnConf: row {level} is off its page or under the side buttons";
            // The last row is compared too, so PositionOnMap must also take the number after it.
            if (Vector2.Distance(MapLayout.PositionOnMap(level), MapLayout.PositionOnMap(level + 1)) < 2 * ButtonRadius)
                yield return $"MapBtnConf: row {level} overlaps the next";
        }
    }
}

using Marzelle.Game.Map;

namespace Marzelle.Game.Core;

public sealed partial class DataManager
{
    /// <summary>The loading tip that was drawn last, from 0.</summary>
    public static int LoadingSceneImageIndex { get; internal set; }

    /// <summary>The map is still arriving, and its level buttons wait.</summary>
    public bool bLevelMoveing2;

    /// <summary>The sign-in may open by itself, once after each visit to the title.</summary>
    public bool issign;

    /// <summary>The star-collection event runs.</summary>
    public bool XingHuoDong;

    /// <summary>The reward code of the booster marker that was tapped last on the map.</summary>
    public int iClickRewardBtnLVID;

    public Table<MapButtonRow> dDataMapBtnConf =>
        field ??= Tables.LoadData("MapBtnConf", MapButtonRow.Parse).WithRows(1, MapLayout.Positions);
}

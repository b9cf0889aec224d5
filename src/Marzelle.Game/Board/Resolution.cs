using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>Sits on the board origin and places it, so that boards of every size share one centre.</summary>
public sealed class Resolution : Component
{
    /// <summary>The width that must stay in view, in board units.</summary>
    private const float devWidth = 7.2f;
    private const int FullColumns = 9;
    private const float CentreDrop = 0.5f;

    public static Vector2 OriginOf(Size size) => new(
        (FullColumns - size.width) * DataManager.CandySzie / 2,
        -size.height * DataManager.CandySzie / 2 - CentreDrop);

    /// <summary>Fits the camera to the board, and centres the board.</summary>
    public void setScale()
    {
        Camera.Size = Math.Max(Camera.Size, devWidth * Screen.Height / (2 * Screen.Width));
        Node.Position = OriginOf(LevelManager.Instance.GribVisibleSize);
    }
}

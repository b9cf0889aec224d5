namespace Marzelle.Game.Core;

/// <summary>The bands of <see cref="Node.Order"/>, from back to front. Within a band, add small numbers.</summary>
public static class DrawOrder
{
    public const int Backdrop = -1000;

    /// <summary>Cells, pieces, tops and their effects use their own small orders around this.</summary>
    public const int Board = 0;

    /// <summary>A scene's canvas: the heads-up display, the map's bars and buttons.</summary>
    public const int Interface = 1000;

    /// <summary>Goal icons and coins in flight, praise words.</summary>
    public const int Flying = 1500;

    /// <summary>The shade of a tutorial or an armed booster.</summary>
    public const int Shade = 2000;

    /// <summary>What stands out of the shade.</summary>
    public const int Lifted = 2500;

    /// <summary>The tutorial's hand and text, a booster's tool, the win and lose boards.</summary>
    public const int Overlay = 3000;
    public const int PanelMask = 4000;
    public const int Panel = 4100;

    /// <summary>Dialogs and reward displays that open over a panel.</summary>
    public const int OverPanel = 5000;
    public const int Loading = 6000;
    public const int Toast = 7000;

    /// <summary>What the host shows over the game: the store sheet, a video.</summary>
    public const int Host = 8000;
}

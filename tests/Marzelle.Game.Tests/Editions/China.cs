using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Tests.Editions;

/// <summary>Steps that the tests of the China edition share.</summary>
internal static class China
{
    public static UserManager User => UserManager.Instance;

    /// <summary>A player on the map, with no pop-up left.</summary>
    public static Driver OnMap(string save = "") => new Driver().InChina().ArriveOnMap(save);

    public static void OpenOffer(this Driver game, int offer)
    {
        ChinaLobby.OpenOffer(offer);
        game.UntilPanel(UIPanelType.SaleChina);
    }

    public static void SpendLives(int levels)
    {
        for (var i = 0; i < levels; i++)
            User.delPower();
    }
}

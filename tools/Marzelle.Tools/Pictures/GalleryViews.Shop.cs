using Marzelle.Game.Core;
using Marzelle.Game.Map;
using Marzelle.Game.Shop;

namespace Marzelle.Tools;

internal static partial class GalleryViews
{
    [View]
    internal static void BuyGoldMore(Driver game)
    {
        OverTheMap(game, UIPanelType.BuyGold);
        game.Run("press ShowMoreBtn\ndrag 360 220 360 1200\nwait 1");
    }

    /// <summary>"More offers" makes the list longer than the panel, and its lower edge says so.</summary>
    [View]
    internal static void BuyGoldMoreOffers(Driver game)
    {
        OverTheMap(game, UIPanelType.BuyGold);
        game.Run("press ShowMoreBtn\nwait 1");
    }

    [View]
    internal static void BuyLives(Driver game)
    {
        LevelScene(game);
        UserManager.Instance.delPower();
        UserManager.Instance.delPower();
        Show(game, UIPanelType.BuyLives);
    }

    [View]
    internal static void GoldenPig(Driver game) => OverTheMap(game.Run("set DB_GoldenPigGoldCount 115"), UIPanelType.GoldenPig);

    [View]
    internal static void BuyCoinCarnal(Driver game) => OverTheMap(game.Run("set DB_huoDongStar_ 32"), UIPanelType.BuyCoinCarnal);

    [View]
    internal static void UltimatePack(Driver game) => OverTheMap(game.Run("set DB_LIbaoIndex 3"), UIPanelType.FamilyPackage);

    [View]
    internal static void FreeDrops(Driver game)
    {
        LevelScene(game);
        MapController.ShowSkillIconForSuperSaleUI(RewardTypeCode.Dropper, 2);
        game.Wait(1);
    }

    [View]
    internal static void SuperSaleSpin(Driver game)
    {
        OverTheMap(game, UIPanelType.SuperSale);
        var sale = (SuperSalePanel)UI.Instance.TopPanel!;
        sale.Run(sale.IEBuyStart());
        game.Wait(5);
    }

    [View]
    internal static void ReadBuy(Driver game)
    {
        LevelScene(game);
        Game.Shop.ReadBuy.Open(DataManager.Instance.dDataBuyDaojuGoogle[3]);
        game.Wait(1);
    }

    [View]
    internal static void Christmas(Driver game)
    {
        LevelScene(game);
        Node.Instantiate($"Prefabs/Panels/{nameof(Game.Shop.ChristmasPanel)}", UI.Instance.CanvasTransform);
        game.Wait(1);
    }

    [View]
    internal static void StoreSheet(Driver game)
    {
        OverTheMap(game, UIPanelType.BuyLives);
        game.Run("press BuyLiveTwoHourse\nwait 0.5");
    }

    [View]
    internal static void AdCard(Driver game)
    {
        OverTheMap(game, UIPanelType.GoogleVideo);
        game.Run("press Retryt_Button\nwait 1.2");
    }
}

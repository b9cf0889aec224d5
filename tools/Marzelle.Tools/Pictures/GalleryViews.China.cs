using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Tools;

// The China edition's panels, each in its own edition and language.
internal static partial class GalleryViews
{
    [View]
    internal static void BuyChina(Driver game) => OverTheMap(game.InChina(), UIPanelType.BuyChina);

    [View]
    internal static void BuyChinaBoosters(Driver game)
    {
        BuyChina(game);
        game.Press("S_TButton");
    }

    [View]
    internal static void BuyChinaPacks(Driver game)
    {
        BuyChina(game);
        game.Press("S_TButton1");
    }

    [View]
    internal static void BuyLivesChina(Driver game)
    {
        LevelScene(game.InChina());
        for (var level = 0; level < 3; level++)
            UserManager.Instance.delPower();
        Show(game, UIPanelType.BuyLivesChina);
    }

    [View]
    internal static void SaleChina(Driver game) => ShowOffer(game, ChinaOffer.FirstPack);

    [View]
    internal static void SaleChinaWelcome(Driver game) => ShowOffer(game, ChinaOffer.Welcome);

    [View]
    internal static void SaleChinaVip(Driver game) => ShowOffer(game, ChinaOffer.Vip);

    [View]
    internal static void SaleChinaNextDay(Driver game) => ShowOffer(game, ChinaOffer.NextDayReward);

    [View]
    internal static void FreeDropsChina(Driver game)
    {
        LevelScene(game.InChina());
        Show(game.Run("clock +7500"), UIPanelType.FreeDropsChina);
    }

    [View]
    internal static void SignChina(Driver game) =>
        OverTheMap(game.InChina().Run("set DB_GGQianDaoCount 2\nset DB_GGQianDaoBooL20270127 1"), UIPanelType.SignChina);

    [View]
    internal static void VipRewardChina(Driver game) => OverTheMap(game.InChina(), UIPanelType.VipRewardChina);

    [View]
    internal static void BeiBao(Driver game)
    {
        LevelScene(game.InChina());
        UserManager.Instance.AddLove5(2);
        UserManager.Instance.AddSkill(UserManager.TimedForADay, Put_SkillType.skill_brush);
        Show(game, UIPanelType.BeiBao);
        game.Press($"Item{RewardTypeCode.FiveLivesItem}");
    }

    private static void ShowOffer(Driver game, int offer)
    {
        LevelScene(game.InChina().Run("set DB_CNGBCount 66000"));
        DataManager.Instance.iSaleKey = offer;
        Show(game, UIPanelType.SaleChina);
    }
}

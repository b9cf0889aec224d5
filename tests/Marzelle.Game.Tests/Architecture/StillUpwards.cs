namespace Marzelle.Game.Tests.Architecture;

/// <summary>
/// The files that still use a folder above their own, and which. The list may only shrink: a new upward reference fails, and so
/// does a line here that no longer holds.
/// </summary>
public static class StillUpwards
{
    public static readonly string[] Uses =
    [
        "LevelUi/Panels/PlayPanel.cs -> Map",
        "Rewards/Prize.Give.cs -> Map",
        "Rewards/Wheel/LotteryPanel.cs -> Map",
        "Shop/China/SaleChinaPanel.cs -> LevelUi",
        "Shop/China/SaleChinaPanel.cs -> Map",
        "Shop/Offers/LoveSalePanel.cs -> LevelUi",
        "Shop/Offers/SuperSalePanel.cs -> Map",
        "Shop/Panels/BuyLivesPanel.cs -> Rewards",
        "Shop/Purchases/PayManager.China.cs -> Rewards",
        "Shop/Purchases/PayManager.Offers.cs -> Map",
        "Shop/Purchases/PayManager.Offers.cs -> Rewards",
        "Shop/Purchases/PayManager.Videos.cs -> Map",
    ];
}

/*
 * Shows and pays a coin pack spread over seven days: buying it unlocks it, and days two to seven
 * are then collected one by one, each on a different date. The base class lays out the tiles and
 * buttons; the sealed class reads the purchase flag, the day count and today's mark from
 * DataManager. Opening the panel tries to claim the next day at once, and a tap on a tile goes
 * through the same OnBtnBG. A claim is saved first, then initUI redraws from the saved values.
 */
using System.Collections.Immutable;
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

public sealed class DaySignLibaoPanelDetail
{
    public Node NOADS_Node { get; init; } = null!;
    public Node BuyButton_Node { get; init; } = null!;
    public Label Status_Text { get; init; } = null!;
}

public abstract class DaySignLibaoPanelBase : BoundPanel<DaySignLibaoPanelDetail>
{
    private const float FirstHeapX = -150;

    public static ImmutableArray<int> DayCoins => DayPack.Coins;

    private static readonly ImmutableArray<int> HeapOfDay = [6, 1, 1, 2, 2, 3, 4];
    private static readonly ImmutableArray<string> DayButtons = ["BtnBG1", "BtnBG2", "BtnBG3", "BtnBG4", "BtnBG5", "BtnBG6", "BtnBG7"];

    protected List<DayTile> BtnSign { get; } = [];

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("DayPack_Title"), 672, 1060);
        bg.Text("Total", Texts.Format("DayPack_Total", DayCoins.Sum()), TextStyles.Golden.Sized(48), 0, 420, 540);
        bg.Text("Remark", Texts.Format("DayPack_Remark", DayCoins[0]), TextStyles.Body.Sized(28), 0, 352, 540, 72);
        var days = bg.Child("Days", 0, -12);
        for (var day = 1; day <= DayCoins.Length; day++)
            BtnSign.Add(Tile(days, day));
        bg.NoAdsBadge(212, 212, 84);
        bg.Button("BuyButton", DataManager.Instance.dDataPayGold[Products.DaySignPack].Price, Tone.Green, 0, -400, 340);
        bg.Text("Status", "", TextStyles.Subheading with { Wrap = true }, 0, -396, 520, 100);
    }

    protected abstract void OnBtnBG(int day);

    private DayTile Tile(Node days, int day)
    {
        var isFirst = day == 1;
        // The wide first tile stands one row above the grid, so the grid starts at day 2: that is
        // index 0 at (-184, 0), and day 7 is index 5 at (184, -208).
        var (at, width) = isFirst ? (new Vector2(0, DayTile.RowPitch), DayTile.WideWidth) : (DayTile.GridPlace(day - 2), DayTile.Width);
        var button = days.PictureButton(DayButtons[day - 1], null, at.X, at.Y, width, DayTile.Height);
        button.OnClick(() => OnBtnBG(day), BtnType.STATIC);
        var tile = new DayTile(button.Face!, day, tickX: isFirst ? FirstHeapX : 0);
        var (heap, coins) = ($"{Icons.CoinHeap}{HeapOfDay[day - 1]}", Texts.Times(DayCoins[day - 1]));
        if (isFirst)
        {
            tile.Gift.Picture("Heap", heap, FirstHeapX, 10, 170);
            tile.Gift.Text("Coins", coins, TextStyles.Golden.Sized(72), 40, -8, 200);
        }
        else
        {
            tile.Gift.Picture("Heap", heap, 0, 12, 124);
            tile.Gift.Text("Coins", coins, TextStyles.Heading.Sized(34), 0, -52, 140);
        }
        return tile;
    }
}

/// <summary>The gift pack: bought once, it pays coins on seven days, which need not follow one another.</summary>
public sealed class DaySignLibaoPanel : DaySignLibaoPanelBase, IDayPack
{
    /// <summary>
    /// Fixed when the panel is created, so a panel left open past midnight still checks and marks
    /// the day it was opened on.
    /// </summary>
    private readonly string nowTime = Util.GetNowTime_Day();

    private static DataManager Data => DataManager.Instance;

    private static bool IsBought => Data.GetDBKey(PrefKeys.DayPackBought) == 1;

    private static int DaySignCount => Data.GetDBKey(PrefKeys.DayPackCount);

    /// <summary>A day has been taken today.</summary>
    private bool DaySignBool => Data.GetDBKey(PrefKeys.DayPackTaken[nowTime]) == 1;

    void IDayPack.PackBought() => OnBtnBG1();

    /// <summary>The purchase has gone through, and has paid the first day.</summary>
    public void OnBtnBG1()
    {
        // Neither saves nor pays: the purchase flag and the count must already be stored, because
        // initUI draws from them.
        initUI();
        BtnSign[0].Take();
    }

    protected override void InitUI()
    {
        initUI();
        // Collects on opening: with three days taken, this asks for day 4. After the seventh it
        // asks for day 8, which OnBtnBG refuses.
        OnBtnBG(DaySignCount + 1);
    }

    protected override void OnBtnBG(int day)
    {
        // Day 1 is refused because the purchase itself pays it.
        var isNext = IsBought && day == DaySignCount + 1 && day > 1 && day <= DayCoins.Length;
        if (!isNext || DaySignBool)
            return;
        // Saved before the prize is given, so a second tap finds today marked and stops above.
        Data.SaveDBKey(PrefKeys.DayPackCount, day);
        Data.SaveDBKey(PrefKeys.DayPackTaken[nowTime], 1);
        initUI();
        BtnSign[day - 1].Take();
        Prize.Give([new Prize(RewardTypeCode.Coins, DayCoins[day - 1])], EMPropsGetLocaltion.freedailyrewards);
    }

    /// <summary>Draws the days, and what can be done next.</summary>
    private void initUI()
    {
        // With a count of 2, indexes 0 and 1 are taken and index 2 is next, even if today's gift
        // is already gone.
        foreach (var (i, tile) in BtnSign.Index())
            tile.Show(i < DaySignCount ? DayState.Taken : i == DaySignCount && IsBought ? DayState.Next : DayState.Waiting);
        detail.BuyButton_Node.Active = !IsBought;
        detail.NOADS_Node.Active = !IsBought && !GoogleAndroidCall.Instance.MustExist().GetIsNoADs();
        detail.Status_Text.Text = !IsBought ? "" : Texts.Get(DaySignCount < DayCoins.Length ? "Sign_Tomorrow" : "DayPack_Done");
    }

    internal void OnBuyButton() => PayManager.pay.MustExist().Pay(Products.DaySignPack);
}

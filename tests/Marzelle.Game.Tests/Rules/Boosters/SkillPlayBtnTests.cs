/*
 * Taps the three booster buttons on the Play panel, each prepared in a different state: the first
 * is in stock, the second is sold out and the third is locked. The field builds the board before
 * the constructor opens the panel over it, and xUnit repeats both for each test. Choosing only
 * sets a flag in DataManager; the stock is not touched.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Rules;
using static Marzelle.Game.Core.Put_SkillType;
using static Marzelle.Game.Tests.Rules.BoosterPlay;

namespace Marzelle.Game.Tests.Rules;

public sealed class SkillPlayBtnTests : IDisposable
{
    private readonly TextBoard board = Stocked(Candies, () =>
    {
        DataManager.Instance.SaveDBKey(PrefKeys.ShockwaveStock, 0);
        BoosterInfo.Of(play3)!.Lock();
    });

    public SkillPlayBtnTests()
    {
        board.Game.Open(UIPanelType.Play);
        board.Game.Wait(1);
    }

    private bool IsTicked => board.Game.FindAll("SelectImg").Any();

    public void Dispose() => board.Dispose();

    [Fact]
    public void TheTickFollowsTheChoiceThroughARedraw()
    {
        board.Touch("S_SkillPlayButton1");
        // InitSkill draws the button afresh, so the tick must come from the stored choice and not
        // be lost.
        board.Game.Find("S_SkillPlayButton1").Get<SkillPlayBtn>().InitSkill();
        Assert.Equal((true, true, FullStock), (IsTicked, DataManager.Instance.bSelectPlaySkill1, Stock(play1)));

        board.Touch("S_SkillPlayButton1");

        Assert.False(IsTicked || DataManager.Instance.bSelectPlaySkill1);
    }

    [Fact]
    public void ALockedBoosterNamesItsLevelAndCannotBeChosen()
    {
        board.Touch("S_SkillPlayButton3");

        Assert.Contains("Lv18 unlock", board.Game.ShownTexts);
        Assert.False(DataManager.Instance.bSelectPlaySkill3);
    }

    [Fact]
    public void AnEmptyStockOpensTheShopInPlaceOfChoosing()
    {
        board.Touch("S_SkillPlayButton2");

        // Play is still open underneath, so the shop is looked for at the end of the list.
        Assert.Equal((UIPanelType.BuySkill, play2), (board.Game.Panels[^1], DataManager.Instance.OpenBuySkillSwitchIconType));
        Assert.False(DataManager.Instance.bSelectPlaySkill2);
    }
}

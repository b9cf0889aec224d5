using Marzelle.Game.Core;

namespace Marzelle.Game.Map;

// What flies or pops up over the map: coins, lives, event stars, the gift and the booster tip.
public sealed partial class LevelSceneUI
{
    private const int CountingSoundGap = 100;
    private const float TipSeconds = 2;
    private const string PayCreateGoldIcon = Icons.Coin, LiveIcon = Icons.Heart;
    private const float LiveSpread = 90;

    private static readonly Vector2 SprayCentre = new(200, 150);

    private Node? MapRewardTip1, staIcon;

    /// <summary>The coin counter is running.</summary>
    private bool isUpdate;

    /// <summary>Lets coins that were already granted fly into the counter.</summary>
    public void FlyCoins(int iGold) => Run(CreateGoldIcon(iGold));

    /// <summary>Lets hearts fly into the lives counter, for lives that were already granted.</summary>
    public void CreateLiveIcon(int iLive) => Run(FlyLives(iLive));

    /// <summary>A flying coin has arrived: counts up to the coins in hand, unless the counter already runs.</summary>
    public void IEUpdateGold(int iPercentage)
    {
        GoldIcon.Scale = new Vector2(1.25f);
        GoldIcon.ScaleTo(1, 0.15f);
        if (!isUpdate)
            Run(_IEUpdateGold(Math.Max(iPercentage, 1)));
    }

    /// <summary>Lets one star of the star-collection event fly to its icon under the top bar.</summary>
    public void CreateStary(Vector2 weizhi)
    {
        staIcon ??= Node.Picture(nameof(staIcon), Icons.Star, 0, BarY - 90, 64).Node;
        BaseUIAnimation.action.MustExist().LiveAnimation(Flyer(Icons.Star, weizhi), staIcon.Position);
    }

    /// <summary>A present for a player who arrives without lives: half an hour of infinite ones.</summary>
    public void christmasInit()
    {
        var gift = Node.Rig("christmas", SharedRigs.Gift, scale: 1.3f);
        gift.Node.Order = DrawOrder.Flying;
        gift.Play("fx_christmas_gift_appear").On("fx_christmas_star", RewardID).Then(gift.Node.Destroy);
    }

    /// <summary>Tells for a moment what the booster of the marker that was tapped does.</summary>
    public void ShowMapRewardTip1()
    {
        var booster = Data.iClickRewardBtnLVID;
        MapRewardTip1?.Destroy();
        var tip = MapRewardTip1 = Node.Picture(nameof(MapRewardTip1), UiPictures.CardGold, 0, 420, 470, 170).Node;
        (tip.Order, tip.Scale) = (DrawOrder.Flying, new Vector2(0.6f));
        tip.Picture("MapRewardTipImg", RewardTypeCode.Icon(booster), -150, 4, 170);
        tip.Text("MapRewardTipText", Texts.Get(BoosterInfo.UnlockTipKeyOf(booster)), TextStyles.Body.Sized(28), 62, 4, 290, 130);
        tip.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        tip.Destroy(TipSeconds);
    }

    private static void RewardID()
    {
        MapController.SendReward(RewardTypeCode.InfiniteHalfHours, 1, EMPropsGetLocaltion.none);
        BaseUIAnimation.action.MustExist().ShowProp([RewardTypeCode.InfiniteHalfHours], [1], null);
    }

    private Routine CreateGoldIcon(int iGold)
    {
        var (icons, spread) = CoinSpray.Of(iGold);
        var counter = Node.ScreenToLocal(GoldIcon.ScreenPosition);
        yield return Wait.Step;
        for (var i = 0; i < icons; i++)
        {
            yield return Wait.Step;
            _CreateGoldIcon(spread, iGold / icons, counter);
        }
    }

    private Routine FlyLives(int iLive)
    {
        var counter = Node.ScreenToLocal(heart.Node.ScreenPosition);
        for (var i = 0; i < iLive; i++)
        {
            yield return Wait.Step;
            var start = SprayCentre + new Vector2(Chance.Decor.Range(-LiveSpread, LiveSpread), Chance.Decor.Range(-LiveSpread, LiveSpread));
            BaseUIAnimation.action.MustExist().LiveAnimation(Flyer(LiveIcon, start), counter);
        }
    }

    /// <summary>One coin, strewn within <paramref name="fRang"/>, that counts up in steps of <paramref name="iPercentage"/>.</summary>
    private void _CreateGoldIcon(float fRang, int iPercentage, Vector2 counter)
    {
        var start = SprayCentre + new Vector2(Chance.Decor.Range(-fRang, fRang), Chance.Decor.Range(-fRang, fRang));
        BaseUIAnimation.action.MustExist().GoldAnimation(Flyer(PayCreateGoldIcon, start), counter, iPercentage);
    }

    // Rewards are granted from panels, so their coins fly in front of them.
    private Node Flyer(string picture, Vector2 start)
    {
        var flyer = Node.Picture("Flyer", picture, start.X, start.Y, 64).Node;
        flyer.Order = DrawOrder.OverPanel;
        return flyer;
    }

    private Routine _IEUpdateGold(int step)
    {
        var target = User.getGold();
        isUpdate = true;
        // Coins that are spent while the counter runs must not be counted in again.
        while (iNowGold < (target = Math.Min(target, User.getGold())))
        {
            iNowGold += iNowGold + step <= target ? step : 1;
            GoldGameParent.Text = $"{iNowGold}";
            SoundController.Sound.MustExist().play(Sfx.ShopBuy, CountingSoundGap);
            yield return Wait.Step;
        }
        iNowGold = Math.Min(iNowGold, User.getGold());
        (GoldGameParent.Text, isUpdate) = ($"{iNowGold}", false);
    }
}

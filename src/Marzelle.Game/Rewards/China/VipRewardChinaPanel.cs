/*
 * Hands a China VIP the day's coins, at most once for each day's key. The base class draws the
 * offer, and the button's handler looks up a stored mark for today. If the mark is absent it is
 * written, the coins are added and shown, and the panel closes; otherwise the panel just closes
 * after a pause.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

public abstract class VipRewardChinaPanelBase : BoundPanel<NoDetail>
{
    /// <summary>
    /// Feeds both the "+15" label and the grant, so what is shown and what is paid cannot drift
    /// apart.
    /// </summary>
    protected const int Coins = 15;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("China_VipTitle"), 620, 780, closable: false);
        bg.Showpiece("Art", OfferPictures.Vip, 176, raysSize: 300);
        bg.Text("Remark", Texts.Get("China_VipText"), TextStyles.Body.Sized(30), 0, 6, 500, 50);
        var tray = bg.Picture("Items", UiPictures.Inset, 0, -108, 420, 140).Node;
        tray.Picture("Icon", Icons.Coins2, -84, 6, 130);
        tray.Text("Count", $"+{Coins}", TextStyles.Golden.Sized(76), 76, 2, 180);
        bg.Button("RetrytBtn", Texts.Get("ClaimBtn"), Tone.Green, 0, -262, 320, 104);
    }
}

/// <summary>The coins that a China VIP gets each day.</summary>
public sealed class VipRewardChinaPanel : VipRewardChinaPanelBase
{
    private const float TakenClosesAfter = 1.5f;

    internal void OnRetrytBtn()
    {
        var takenToday = PrefKeys.ChinaVipGiftTaken[Util.GetNowTime_Day()];
        if (DataManager.Instance.GetDBKey(takenToday) == 1)
        {
            Run(IECLOSE());
            return;
        }
        // The mark goes in before the coins, so a further tap finds the day taken.
        DataManager.Instance.SaveDBKey(takenToday, 1);
        UserManager.Instance.addGold(Coins);
        GameController.Instance.MustExist().upGoldData(true, Coins, "RewardChinaVIP");
        Surroundings.Map?.FlyInCoins(Coins);
        Close();
    }

    private Routine IECLOSE()
    {
        yield return Wait.Seconds(TakenClosesAfter);
        Close();
    }
}

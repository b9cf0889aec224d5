/*
 * Builds a panel with one row for each of a day's three videos and lets the player watch only the
 * next one. Layout reads today's count of taken videos, and each row is drawn from it as ticked,
 * playable or locked. A tap stores the slot through Choose and then asks PayManager for the video.
 * The two concrete panels differ in title, placement, counter key, prizes and the DataManager
 * field that holds the slot.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Shop;

/// <summary>Three rewards by video, to be taken in order. The video's callback pays, counts the slot and closes the panel.</summary>
public abstract class FreeSeriesPanelBase<TDetail>(
    string titleKey, string placement, PrefKeyFamily<string, int> takenKey, Func<int, Prize[]> rewards) : BoundPanel<TDetail>
    where TDetail : new()
{
    private const float RowPitch = 164;

    /// <summary>Tells the callback which slot's video is under way.</summary>
    protected abstract void Choose(int slot);

    protected override void InitUI() => MoPubSdkMgr.LogVideo(placement, EMADState.exposure);

    protected override void Layout(Node root)
    {
        // The key contains the day, so another day reads another counter.
        var taken = DataManager.Instance.GetDBKey(takenKey[Util.GetNowTime_Day()]);
        // A count outside 0 to 3 is read as all taken. Left at -1, it would lock every row under
        // the text that still offers videos.
        if (taken is < 0 or > FreeSeries.Slots)
            taken = FreeSeries.Slots;
        var bg = root.Frame(Texts.Get(titleKey), 650, 760);
        bg.Text("Remark", Texts.Get(taken < FreeSeries.Slots ? "Free_Text" : "Free_Done"), TextStyles.Body.Sized(30), 0, 244, 520, 90);
        for (var slot = 1; slot <= FreeSeries.Slots; slot++)
            Row(bg, slot, taken);
    }

    private void Row(Node bg, int slot, int taken)
    {
        // With one taken, slot 1 is ticked, slot 2 has the button and slot 3 is locked. With three
        // taken the next would be 4, which no row has.
        var isNext = slot == taken + 1;
        var card = isNext ? UiPictures.CardGold : UiPictures.Card;
        var row = bg.Picture($"Slot{slot}", card, 0, 266 - slot * RowPitch, 550, RowPitch - 12).Node;
        row.Picture("Number", UiPictures.BadgeRed, -240, 0, 48).Node.Text("Caption", $"{slot}", TextStyles.Heading.Sized(28), 0, 1, 36);
        row.Tiles(rewards(slot).Select(ItemTile.Of), perRow: 3, cell: rewards(slot).Length > 1 ? 88 : 124, x: -76, y: 2);
        if (slot <= taken)
            row.Picture("free_icon_get1", Icons.Tick, 164, 0, 84);
        else if (!isNext)
            row.Picture("Locked", Icons.Lock, 164, 0, 76);
        else
            row.Button($"S_FreeButton{slot}", Texts.Get("Video_Free"), Tone.Green, 164, 0, 196, 84, Icons.Video).OnClick(Watch);

        void Watch()
        {
            // The slot must be stored before the video is asked for, because the placement is the
            // same for all three.
            Choose(slot);
            PayManager.pay.MustExist().WatchVideo(placement);
        }
    }
}

public sealed class FreeCoinsPanelDetail;

public abstract class FreeCoinsPanelBase()
    : FreeSeriesPanelBase<FreeCoinsPanelDetail>("FreeCoins_Title", VideoPlacement.FreeCoins, PrefKeys.FreeCoinsTaken, FreeSeries.Coins);

public sealed class FreeCoinsPanel : FreeCoinsPanelBase
{
    protected override void Choose(int slot) => DataManager.Instance.RewardCoinNumber = slot;
}

public sealed class FreeLivePanelDetail;

public abstract class FreeLivePanelBase()
    : FreeSeriesPanelBase<FreeLivePanelDetail>("FreeLive_Title", VideoPlacement.Freelive, PrefKeys.FreeLivesTaken, FreeSeries.Lives);

public sealed class FreeLivePanel : FreeLivePanelBase
{
    protected override void Choose(int slot) => DataManager.Instance.RewardLiveNumber = slot;
}

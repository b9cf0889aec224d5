/*
 * Lists the daily challenges that the player holds and fills the remaining room with one "empty"
 * card. ShowRows rebuilds everything from DailyChallenges.HeldPlaces; it runs at opening, and each
 * ChallengeObj calls it again after a claim or a replacement.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

public sealed class ChallengePanelDetail
{
    public Node ChallengeFather_Node { get; init; } = null!;
}

public abstract class ChallengePanelBase : BoundPanel<ChallengePanelDetail>
{
    protected const float RowPitch = ChallengeObj.Height + 12;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Challenge_Title"), 696, 950);
        bg.Text("Remark", Texts.Get("Challenge_Remark"), TextStyles.Body.Sized(28), 0, 356, 560, 72);
        bg.Child("ChallengeFather", 0, 184);
    }

    /// <summary>Fills the room under the held challenges.</summary>
    protected void AddNull(int heldRows)
    {
        var freeRows = DataManager.ChallengeSlots - heldRows;
        // The card is centred on the free rows and spans them all, gaps included. With one row
        // held, two free and a pitch of 236, y is -(1 + 0.5) * 236 = -354 and the height is 224 +
        // 236 = 460.
        var (y, height) = (-(heldRows + (freeRows - 1) / 2f) * RowPitch, ChallengeObj.Height + (freeRows - 1) * RowPitch);
        var card = detail.ChallengeFather_Node.Picture("NullObj", UiPictures.Inset, 0, y, ChallengeObj.Width, height).Node;
        card.Picture("Panda", PortraitPictures.PandaWave, -160, 0, freeRows == 1 ? 200 : 260);
        card.Text("Text", Texts.Get("Challenge_Empty"), TextStyles.Subheading.Sized(32) with { Wrap = true }, 120, 0, 300, 180);
    }
}

/// <summary>The daily challenges that the player holds.</summary>
public sealed class ChallengePanel : ChallengePanelBase
{
    /// <summary>Lists the held challenges afresh.</summary>
    public void ShowRows()
    {
        var (list, places) = (detail.ChallengeFather_Node, DailyChallenges.HeldPlaces.ToList());
        list.Clear();
        // Position and place differ when there is a gap: places 1 and 3 are drawn at 0 and -236,
        // but the second row still acts on place 3.
        foreach (var (i, place) in places.Index())
            list.Child($"Challenge{place}", 0, -i * RowPitch).Add(new ChallengeObj(this, place)).InitObj();
        if (places.Count < DataManager.ChallengeSlots)
            AddNull(places.Count);
    }

    protected override void InitUI() => ShowRows();
}

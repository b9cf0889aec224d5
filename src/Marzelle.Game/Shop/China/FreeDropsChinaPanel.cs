/*
 * Shows the gift of the current GiftWindow and grants it on a press. The reward is drawn when the
 * panel is created, and OnRetrytBtn looks at the window again before it grants.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

public abstract class FreeDropsChinaPanelBase : BoundPanel<NoDetail>
{
    /// <summary>
    /// Drawn once and kept, because the evening's draw is random: a second draw could grant
    /// something other than the picture shows.
    /// </summary>
    protected int RewardID { get; } = GiftWindow.Current?.DrawReward() ?? RewardTypeCode.Spoon;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("China_GiftTitle"), 600, 740);
        bg.Showpiece("OpenSkillImg", RewardTypeCode.Icon(RewardID), 140, raysSize: 310).Node.Scale = new Vector2(1.25f);
        bg.Text("TextCount", Texts.SmallTimes(GiftWindow.Current?.Count ?? 1), TextStyles.Golden.Sized(68), 0, -24, 240);
        bg.Text("Remark", Texts.Get("China_GiftText"), TextStyles.Body.Sized(30), 0, -124, 480, 90);
        bg.Button("RetrytBtn", Texts.Get("China_ClaimFree"), Tone.Green, 0, -246, 320, 104);
    }
}

/// <summary>The free gift of the noon and of the evening.</summary>
public sealed class FreeDropsChinaPanel : FreeDropsChinaPanelBase
{
    internal void OnRetrytBtn()
    {
        // The half hour may have ended while the panel was open; then nothing is granted and the
        // panel just closes.
        if (GiftWindow.Current is { IsTaken: false } window)
        {
            DataManager.Instance.SaveDBKey(window.TakenKey, 1);
            PayManager.pay.MustExist().buyForIDSendRewardNoShow(RewardID, window.Count);
            Prize.Show([new(RewardID, window.Count)]);
        }
        Surroundings.Map?.ShowChinaButtons();
        Close();
    }
}

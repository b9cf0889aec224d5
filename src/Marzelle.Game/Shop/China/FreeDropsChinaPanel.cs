namespace Marzelle.Game.Shop;

/// <summary>A half hour of the day in which a free gift can be taken.</summary>
/// <param name="IsNoon">It begins at noon, and not at eight in the evening.</param>
public readonly record struct GiftWindow(bool IsNoon)
{
    private const int NoonHour = 12, EveningHour = 20, Minutes = 30;

    /// <summary>The window that the clock is in, its bounds excluded.</summary>
    public static GiftWindow? Current => IsWithin(NoonHour) ? new(IsNoon: true) : IsWithin(EveningHour) ? new(IsNoon: false) : null;

    public string TakenKey =>
        IsNoon ? PrefKeys.ChinaNoonGiftTaken(Util.GetNowTime_Day()) : PrefKeys.ChinaEveningGiftTaken(Util.GetNowTime_Day());

    public bool IsTaken => DataManager.Instance.GetDBKey(TakenKey) != 0;

    public int Count => IsNoon ? 2 : 1;

    public int DrawReward() => IsNoon ? RewardTypeCode.FiveLivesItem : Chance.Rules.Range(1, 100) switch
    {
        <= 20 => RewardTypeCode.FiveMoves,
        <= 40 => RewardTypeCode.Shockwave,
        _ => RewardTypeCode.RainbowStar,
    };

    private static bool IsWithin(int hour) => (Clock.LocalNow.TimeOfDay - TimeSpan.FromHours(hour)).TotalMinutes is > 0 and < Minutes;
}

public abstract class FreeDropsChinaPanelBase : BoundPanel<NoDetail>
{
    protected int RewardID { get; } = GiftWindow.Current?.DrawReward() ?? RewardTypeCode.Spoon;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("China_GiftTitle"), 600, 740);
        bg.Showpiece("OpenSkillImg", RewardTypeCode.Icon(RewardID), 140, raysSize: 310).Node.Scale = new Vector2(1.25f);
        bg.Text("TextCount", $"x{GiftWindow.Current?.Count ?? 1}", TextStyles.Golden.Sized(68), 0, -24, 240);
        bg.Text("Remark", Texts.Get("China_GiftText"), TextStyles.Body.Sized(30), 0, -124, 480, 90);
        bg.Button("RetrytBtn", Texts.Get("China_ClaimFree"), Tone.Green, 0, -246, 320, 104);
    }
}

/// <summary>The free gift of the noon and of the evening.</summary>
public sealed class FreeDropsChinaPanel : FreeDropsChinaPanelBase
{
    private void OnRetrytBtn()
    {
        if (GiftWindow.Current is { IsTaken: false } window)
        {
            DataManager.Instance.SaveDBKey(window.TakenKey, 1);
            PayManager.pay.buyForIDSendRewardNoShow(RewardID, window.Count);
            Surroundings.ShowRewards([new(RewardID, window.Count)]);
        }
        LevelSceneUI.action?.ResBtnChina();
        Close();
    }
}

/*
 * Shows the weekly ladder and keeps it in step with the week's clock. InitUI builds one
 * Challenge2Btn for each row, and OnUpdate asks WeeklyChallenges each frame whether the week has
 * ended, redrawing the rows if so. When a video has been watched, the panel passes the callback to
 * the row whose number is in DataManager.ChallengeIndex.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Shop;

namespace Marzelle.Game.Rewards;

public sealed class Challenge2PanelDetail
{
    public Label Value_Text { get; init; } = null!;
    public ScrollView Ladder_Scroll { get; init; } = null!;

    /// <summary>The hint that rows are claimed in order.</summary>
    public Image Image2_Image { get; init; } = null!;
}

public abstract class Challenge2PanelBase : BoundPanel<Challenge2PanelDetail>
{
    protected const float RowPitch = Challenge2Btn.Height + 8;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Weekly_Title"), 696, 1120);
        bg.Rays(-210, 410, 230);
        bg.Picture("Trophy", Icons.Trophy, -210, 410, 140);
        bg.Text("Remark", Texts.Get("Weekly_Remark"), TextStyles.Body.Sized(28), 76, 442, 410, 72);
        bg.Counter("TimeLeft", Icons.Clock, 84, 368, 230);
        bg.Scroll("Ladder", 0, -90, 600, 820).ContentLength = WeeklyChallenges.Rows * RowPitch + 8;
        bg.Picture("Image2", UiPictures.Bubble, 0, 0, 620, 170).Node
            .Text("Text", Texts.Get("Weekly_InOrder"), TextStyles.Body, 0, 4, 480, 110);
    }
}

/// <summary>The week's ladder of goals, claimed in order.</summary>
public sealed class Challenge2Panel : Challenge2PanelBase, IChallengeVideo
{
    /// <summary>
    /// Filled once, in row order, so row n stands at position n - 1.
    /// </summary>
    private readonly List<Challenge2Btn> btn2List = [];

    /// <summary>Tells the player to claim the rows in order, until the next press.</summary>
    public void ShowGuid() => detail.Image2_Image.Node.Active = true;

    void IChallengeVideo.PayForVideo() => RewardAdFreeCallBack();

    /// <summary>
    /// ChallengeIndex counts from 1. An index outside the list, such as 0, yields null and nothing
    /// is paid.
    /// </summary>
    public void RewardAdFreeCallBack() => btn2List.ElementAtOrDefault(DataManager.Instance.ChallengeIndex - 1)?.RewardAdFreeCallBack();

    protected override void InitUI()
    {
        detail.Image2_Image.Node.Active = false;
        for (var row = 1; row <= WeeklyChallenges.Rows; row++)
        {
            // RowPitch is 132 + 8 = 140, so row 1 is centred at -78 and row 2 at -218.
            var place = detail.Ladder_Scroll.Content.Child($"Button{row}", 0, (0.5f - row) * RowPitch - 8);
            btn2List.Add(place.Add(new Challenge2Btn(this, row)));
        }
        // Must come before the rows are drawn: it sets the week number from 0 to 1 on first use,
        // and the prize lookup uses that number minus 1 as an index. The result can be ignored, as
        // the rows are drawn next anyway.
        WeeklyChallenges.Advance();
        InitGameObj();
        SetChallengeTime();
    }

    protected override void OnUpdate()
    {
        SetChallengeTime();
        if (Pointer.WentDown)
            detail.Image2_Image.Node.Active = false;
    }

    // The list begins at the last claimed row, so that the next goal is in view.
    private void InitGameObj()
    {
        btn2List.ForEach(row => row.Init());
        // Rows are claimed in order, so the count of claimed rows is also the number of the last
        // one. Three claimed rows give (3 - 1) * 140 = 280.
        detail.Ladder_Scroll.Offset = (Enumerable.Range(1, WeeklyChallenges.Rows).Count(WeeklyChallenges.IsClaimed) - 1) * RowPitch;
    }

    private void SetChallengeTime()
    {
        // True only in the call that starts a new week, so the rows are not rebuilt every frame.
        if (WeeklyChallenges.Advance())
            InitGameObj();
        detail.Value_Text.Text = WeeklyChallenges.TimeLeftText;
    }
}

/*
 * Shows the player's items in a grid of cells and lets life items be used. Res builds the cells
 * from BackpackItem.Owned; a stocked item becomes a button that opens a short description, while a
 * timed booster shows a running countdown instead. ShowRemark stores the pressed item in
 * described, which OnUseBtn then uses up before the grid is rebuilt. The description hides itself
 * after a short wait.
 */
using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.Rewards;

public sealed class BeiBaoPanelDetail
{
    public Node DaojuObjF_Node { get; init; } = null!;
    public Node RemarkObk_Node { get; init; } = null!;
    public Image RemarkIcon_Image { get; init; } = null!;
    public Label RemarkName_Text { get; init; } = null!;
    public Label RemarkRemark_Text { get; init; } = null!;
    public Node UseBtn_Node { get; init; } = null!;
}

public abstract class BeiBaoPanelBase : BannerPanel<BeiBaoPanelDetail>
{
    protected override BtnType TypeOfButton(string name) => BtnType.STATIC;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Map_Backpack"), 680, 860);
        bg.Child("DaojuObjF", 0, 112);
        bg.Picture("Hint", UiPictures.Inset, 0, -250, 566, 200).Node
            .Text("Text", Texts.Get("China_BackpackHint"), TextStyles.Body, 0, 0, 500, 120);
        // Has the same centre as the hint and is slightly larger, so it covers the hint while
        // shown.
        var remark = bg.Picture("RemarkObk", UiPictures.CardGold, 0, -250, 578, 216).Node;
        remark.Picture("RemarkIcon", null, -206, 6, 170, 120);
        remark.Text("RemarkName", "", TextStyles.Subheading.Sized(38).Left(), -14, 52, 220);
        remark.Text("RemarkRemark", "", TextStyles.Body.Sized(28).Left(), 70, -36, 388, 92);
        remark.Button("UseBtn", Texts.Get("China_Use"), Tone.Green, 186, 52, 160, 76);
        remark.Active = false;
    }
}

/// <summary>The backpack: what the player owns, with a word on each item, and the place where life items are used.</summary>
public sealed class BeiBaoPanel : BeiBaoPanelBase
{
    private const int Columns = 4, Rows = 3;
    private const float CellPitch = 144, CellSize = 138;
    private const float RemarkSeconds = 2.1f;

    /// <summary>
    /// The item in the description, and so the one that the use button acts on; reset whenever the
    /// description is hidden.
    /// </summary>
    private BackpackItem described;
    /// <summary>
    /// The timer that will hide the description, kept so that a newer press can cancel it.
    /// </summary>
    private RunningRoutine? hiding;

    protected override void InitUI() => Res();

    // "03:05" is hours and minutes.
    private static Routine UpdateSkillTime(Label label, long expiry)
    {
        // Time left is worked out from the clock on each pass, so waiting errors do not add up.
        // With 11,100 seconds left, 11,100 / 60 = 185 minutes, shown as 03:05. An expiry already
        // reached skips the loop and leaves the caption as it was.
        while (expiry - Util.GetNowTime() is > 0 and var left)
        {
            label.Text = Countdown.Minutes(left / TimeSpan.SecondsPerMinute);
            yield return Wait.Seconds(TimeSpan.SecondsPerMinute);
        }
    }

    /// <summary>Fills the cells afresh.</summary>
    private void Res()
    {
        var items = BackpackItem.Owned().ToList();
        detail.DaojuObjF_Node.Clear();
        for (var k = 0; k < Columns * Rows; k++)
        {
            // Cells run left to right, then down, centred on the parent. Cell 0 is at (-216, 144);
            // cell 5 has column 1 and row 1, so it is at (-72, 0). The division k / Columns must
            // stay a whole-number one.
            var (x, y) = ((k % Columns - (Columns - 1) / 2f) * CellPitch, ((Rows - 1) / 2f - k / Columns) * CellPitch);
            var picture = k < items.Count ? UiPictures.CardBlue : UiPictures.Inset;
            var cell = detail.DaojuObjF_Node.Picture($"DaojuObj{k + 1}", picture, x, y, CellSize);
            if (k < items.Count)
                SetIcon(cell.Node, items[k]);
        }
    }

    private void SetIcon(Node cell, BackpackItem item)
    {
        cell.RewardIcon("Icon", item.Code, 0, 14, 100);
        var name = item.Expiry == null ? "Count" : "sTimeText";
        var caption = cell.Text(name, Texts.SmallTimes(item.Count), TextStyles.Heading.Sized(30), 0, -38, 116);
        // A timed booster has no button, so it never opens the description; the countdown replaces
        // its count.
        if (item.Expiry is { } expiry)
        {
            cell.Picture("Timed", Icons.Clock, 44, 44, 44);
            cell.Run(UpdateSkillTime(caption, expiry));
        }
        else
        {
            cell.PictureButton($"Item{item.Code}", null, 0, 0, CellSize).OnClick(() => ShowRemark(item), BtnType.STATIC);
        }
    }

    private void ShowRemark(BackpackItem item)
    {
        described = item;
        detail.RemarkIcon_Image.Source = RewardTypeCode.Icon(item.Code);
        (detail.RemarkName_Text.Text, detail.RemarkRemark_Text.Text) = (Texts.Get(item.NameKey), Texts.Get(item.RemarkKey));
        (detail.RemarkObk_Node.Active, detail.UseBtn_Node.Active) = (true, item.IsLifeItem);
        // Without this, the timer of an earlier press would cut the new description short: a press
        // at 0 seconds and another at 2 would hide the second after 0.1 seconds.
        hiding?.Stop();
        hiding = Run(IEHideRemark());
    }

    private Routine IEHideRemark()
    {
        yield return Wait.Seconds(RemarkSeconds);
        HideRemark();
    }

    private void HideRemark() => (detail.RemarkObk_Node.Active, described) = (false, default);

    internal void OnUseBtn()
    {
        // Must come before HideRemark, which clears the chosen item. UseLove checks the stock
        // again and does nothing for other items. Res then shows the lower count, or drops the
        // item when none is left.
        described.UseLove();
        HideRemark();
        Res();
    }
}

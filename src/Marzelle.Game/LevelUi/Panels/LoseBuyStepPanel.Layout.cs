/*
 * Lays out the offer of more moves: headline, countdown, buy and video buttons, and coin counter.
 * Only the fixed texts are set here; LoseBuyStepPanel fills in the price, seconds, coins and
 * missing count through the detail when it opens. The detail's properties carry the names of the
 * nodes laid out here plus a type suffix, so a renamed node needs its property renamed too.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

public sealed class LoseBuyStepPanelDetail
{
    public Node GoldShow_Node { get; init; } = null!;
    public Label GoldShow_Text { get; init; } = null!;
    public Label CloseTime_Text { get; init; } = null!;
    public Node Lose1_Node { get; init; } = null!;
    public Label Lose1Text1_Text { get; init; } = null!;
    public Image Lose1Image_Image { get; init; } = null!;
    public Node Lose2_Node { get; init; } = null!;
    public Button Buy_Button_Button { get; init; } = null!;
    /// <summary>
    /// The caption of the buy button, which shows the price.
    /// </summary>
    public Label tIgold_Text { get; init; } = null!;
    public Node FreeBtn_Node { get; init; } = null!;
}

public abstract class LoseBuyStepPanelBase : BoundPanel<LoseBuyStepPanelDetail>
{
    /// <summary>How far each button stands from the middle when there are two.</summary>
    protected const float ButtonX = 132;

    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("BUY_MOVE_TITLE"), 640, 780, y: 20);
        LayOutHeadlines(bg.Picture("Headline", UiPictures.Inset, 0, 252, 520, 104).Node);
        bg.Rays(0, 48, 400);
        bg.Picture("ENIconObj", "Img/Icons/skill_play1", 0, 48, 230).Node.Pulse(1.07f, 0.7f);
        bg.Picture("Clock", Icons.Clock, 208, 124, 84);
        bg.Text("CloseTime", "", TextStyles.Heading.Sized(46), 208, 60, 90);
        bg.Text("BUY_MOVE_TEXT", Texts.Get("BUY_MOVE_TEXT"), TextStyles.Body.Sized(34), 0, -142, 500, 96);
        // Stands in the middle for an offer without video; OfferVideo moves it to -ButtonX when
        // the video button is shown beside it.
        bg.Button("Buy_Button", "", Tone.Green, 0, -262, 252, 104, Icons.Coin).NameCaption("tIgold");
        bg.Button("FreeBtn", Texts.Get("Video_Free"), Tone.Blue, ButtonX, -262, 252, 104, Icons.Video).NameCaption("FreeText");
        // InitUI hides this counter and brings it back with the current gold after half a second.
        root.Counter("GoldShow", Icons.Coin, 0, 500, 190);
        LossAwardPanel.InitSuccessionSucceedPanel(root, -450);
    }

    /// <summary>
    /// Both headlines share the same strip, and ChangeLoseType shows exactly one: Lose1 names what
    /// was missing, Lose2 says only that the moves are out.
    /// </summary>
    private static void LayOutHeadlines(Node headline)
    {
        var style = TextStyles.Subheading.Sized(40);
        var nearMiss = headline.Child("Lose1");
        nearMiss.Text("Only", Texts.Get("BUY_MOVE_ONLY"), style with { Align = Align.Right }, -182, 2, 120);
        nearMiss.Text("Lose1Text1", "", TextStyles.Heading.Sized(46), -76, 2, 74);
        // Has no source yet; ChangeLoseType supplies the picture of the missing goal.
        nearMiss.Picture("Lose1Image", null, -4, 2, 72);
        nearMiss.Text("RemarkText", Texts.Get("BUY_MOVE_TO_COLLECT"), style.Left(), 148, 2, 210);
        headline.Child("Lose2").Text("Lose2Text1", Texts.Get("BUY_MOVE_OUT"), style.Sized(48), 0, 2, 480);
    }
}

/*
 * Asks the player to accept two sets of terms and records the consent. Each sheet has its own tick
 * box, and a change to either repaints the OK button. The tap handler checks both boxes again
 * before it closes the panel and stores the mark.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Rewards;

public sealed class ProtocolPanelDetail
{
    public Toggle select1toggle_Toggle { get; init; } = null!;
    public Toggle select2toggle_Toggle { get; init; } = null!;
    public Button OKButton_Button { get; init; } = null!;
}

public abstract class ProtocolPanelBase : BoundPanel<ProtocolPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("Protocol_Title"), 680, 1130, y: -10);
        AddTerms(bg, "Protocol_Agreement", "select1toggle", top: 472, height: 275);
        AddTerms(bg, "Protocol_Privacy", "select2toggle", top: 105, height: 405);
        bg.Button("OKButton", Texts.Get("OK"), Tone.Green, 0, -450);
    }

    /// <summary>
    /// One key gives three texts: itself for the heading, then with "Text" and "Accept" added.
    /// </summary>
    private static void AddTerms(Node bg, string textKey, string boxName, float top, float height)
    {
        var sheet = bg.Picture("Terms", UiPictures.Card, 0, top - height / 2, 570, height).Node;
        sheet.Text("Heading", Texts.Get(textKey), TextStyles.Subheading.Sized(34), 0, height / 2 - 40, 510);
        sheet.Text("Text", Texts.Get(textKey + "Text"), TextStyles.Body.Sized(26).Left(), 0, -22, 510, height - 90);
        // Puts the box 42 below the sheet's lower edge. For the first sheet that is 472 - 275 - 42
        // = 155, so the 60-high box ends at 125, just clear of the second sheet's top at 105.
        var boxY = top - height - 42;
        bg.CheckBox(boxName, -240, boxY, 60);
        bg.Text("Accept", Texts.Get(textKey + "Accept"), TextStyles.Body.Sized(30).Left(), 40, boxY, 470);
    }
}

/// <summary>Asks a new player to accept the terms. Closed without that, it comes again at the next start.</summary>
public sealed class ProtocolPanel : ProtocolPanelBase
{
    private bool isClick => detail.select1toggle_Toggle.IsOn && detail.select2toggle_Toggle.IsOn;

    protected override void InitUI()
    {
        detail.select1toggle_Toggle.Changed += _ => DetectionToggle();
        detail.select2toggle_Toggle.Changed += _ => DetectionToggle();
        // The handlers run only on a change, so the first look of the button has to be set here.
        DetectionToggle();
    }

    // Until both boxes are ticked the button is grey, its caption too, though a tap still reaches it.
    private void DetectionToggle()
    {
        // Green is set first because nothing else here takes the grey off again once both boxes
        // are ticked.
        detail.OKButton_Button.SetTone(Tone.Green);
        if (!isClick)
            detail.OKButton_Button.ShowGrey();
    }

    internal void OnOKButton()
    {
        // Greying is only a look, so this check is what keeps consent from being stored early.
        if (!isClick)
            return;
        Close();
        DataManager.Instance.SaveDBKey(PrefKeys.ConsentGiven, 1);
    }
}

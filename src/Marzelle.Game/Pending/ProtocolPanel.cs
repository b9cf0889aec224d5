/*
 * Asks for consent in a frame that cannot be closed; OnOK saves the answer first, and
 * MainScene.Start then no longer opens the panel.
 */
namespace Marzelle.Game.Rewards;

public sealed class ProtocolPanelDetail;

public sealed class ProtocolPanel : BoundPanel<ProtocolPanelDetail>
{
    protected override void Layout(Node root) => root.Frame("Consent", 600, 400, closable: false).Button("OK", "OK", Tone.Green, 0, -40);

    private void OnOK()
    {
        DataManager.Instance.SaveDBKey(PrefKeys.ConsentGiven, 1);
        Close();
    }
}

/*
 * Announces a booster with its picture and count, both read from DataManager, so FreeDropsID and
 * FreeDropsCount must be set before the panel opens. Layout takes the picture from the ID, InitUI
 * fills in the count, and the button starts a routine that closes the panel after a short wait.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Shop;

public sealed class FreeDropsPanelDetail
{
    public Label TextCount_Text { get; init; } = null!;
}

public abstract class FreeDropsPanelBase : BoundPanel<FreeDropsPanelDetail>
{
    protected override void Layout(Node root)
    {
        var bg = root.Frame(Texts.Get("FreeDropsUITitle"), 580, 640, closable: false);
        // An ID below Spoon is raised to Spoon, so there is a booster to draw. Only the picture is
        // affected; FreeDropsID keeps its value.
        var picture = RewardTypeCode.Icon(Math.Max(DataManager.Instance.FreeDropsID, RewardTypeCode.Spoon));
        bg.Showpiece("OpenSkillImg", picture, 86, raysSize: 330).Node.Scale = new Vector2(1.25f);
        bg.Text("TextCount", "", TextStyles.Golden.Sized(68), 0, -80, 240);
        bg.Button("Retryt_Button", Texts.Get("FreeDropsUIBtn"), Tone.Green, 0, -198, 300, 104);
    }
}

/// <summary>Shows a booster that the player has just been given. It grants nothing.</summary>
public sealed class FreeDropsPanel : FreeDropsPanelBase
{
    private const float ClosesAfter = 0.2f;

    protected override void InitUI() => detail.TextCount_Text.Text = Texts.Times(DataManager.Instance.FreeDropsCount);

    internal void OnRetryt_Button() => Run(IECloseFreeDrops());

    private Routine IECloseFreeDrops()
    {
        yield return Wait.Seconds(ClosesAfter);
        Close();
    }
}

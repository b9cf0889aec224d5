/*
 * Builds the lose board hidden, then reveals it as a timed routine. The constructor hangs star,
 * verdict and heart row in the frame that ResultBoard made and switches them off. PlayLoseAnim
 * switches the root on, drops the board in, shows the parts in turn and ends by asking for the
 * tap.
 */
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>The board of a lost level: a weeping star, the verdict and a broken heart, one after another.</summary>
public sealed class LoseBoard : ResultBoard
{
    public const string StarRig = "Rigs/failed_star";
    public const string StarAppears = "appear", StarWeeps = "fx_failed_star_xunhuan";

    private readonly Rig starAni;
    private readonly Node zitiAni;
    private readonly Node xinAni;

    public LoseBoard(Node parent) : base(parent, "LosePanels", 680, -20)
    {
        Behind.Picture("Panda", PortraitPictures.PandaSad, 0, 430, 230);
        starAni = Frame.Rig("starAni", StarRig, 0, 130);
        zitiAni = Frame.Text("zitiAni", Texts.Get("Lose_Title"), TextStyles.Heading.Sized(66), 0, -50, 500).Node;
        xinAni = Frame.Picture("xinAni", UiPictures.Inset, 0, -195, 490, 150).Node;
        xinAni.Picture("Heart", Icons.HeartBroken, -160, 0, 116);
        xinAni.Text("Remark", Texts.Get("Lose_Remark"), TextStyles.Body, 62, 0, 310, 120);
        starAni.Node.Active = zitiAni.Active = xinAni.Active = false;
    }

    /// <summary>Ends when the board is ready for its tap.</summary>
    public Routine PlayLoseAnim(int level)
    {
        Node.Active = true;
        DropIn(level);
        yield return Wait.Seconds(0.2f);
        starAni.Node.Active = true;
        // The loop is chained to the end of the first clip; the routine does not wait for either.
        starAni.Play(StarAppears).Then(() => starAni.Play(StarWeeps, loop: true));
        yield return Wait.Seconds(0.2f);
        PopIn(zitiAni);
        yield return Wait.Seconds(0.6f);
        PopIn(xinAni);
        // Shorter than the 0.35 s pop, so the plea appears while the heart row is still growing.
        yield return Wait.Seconds(0.2f);
        AskForTap();
    }
}

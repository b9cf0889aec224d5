/*
 * Cheers the win with a rig, a ribbon and confetti, and closes by itself. InitUI also does work
 * that outlasts the cheer: it calls RewordPower on the user and may open the challenge. IEClose
 * ends the panel and sets isPlayTipWinUI on the level manager to tell that the cheer has been
 * shown.
 */
using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.LevelUi;

public sealed class TipWinPanelDetail
{
    public Rig ui_Marzelle_Rig { get; init; } = null!;
    public Node Cheer_Node { get; init; } = null!;
}

public abstract class TipWinPanelBase : BoundPanel<TipWinPanelDetail>
{
    protected override void Layout(Node root)
    {
        root.Rays(0, 110, 760);
        root.Rig("ui_Marzelle", SharedRigs.Panda, 0, -80, 1.6f);
        var ribbon = root.Picture("Cheer", UiPictures.Ribbon, 0, -140, 600, 130).Node;
        ribbon.Text("Text", Texts.Get("TipWin_Text"), TextStyles.Golden.Sized(62), 0, 6, 520);
    }
}

/// <summary>The short cheer when the last goal is met. The end-of-level bonus waits for it to close.</summary>
public sealed class TipWinPanel : TipWinPanelBase
{
    private const float ShowSeconds = 1.5f;

    public override UIType GetUIType() => UIType.STATIC;

    protected override void InitUI()
    {
        Celebrate();
        UserManager.Instance.RewordPower();
        CheckChallenge();
        SoundController.Sound.MustExist().playNow(Sfx.Cheer);
        MusicController.Music.MustExist().BG_Win_play();
        Run(IEClose());
    }

    /// <summary>
    /// Opens the challenge once, from its unlock level on. The stored key is 0 until then, and
    /// writing 1 makes later wins return early.
    /// </summary>
    private static void CheckChallenge()
    {
        var data = DataManager.Instance;
        if (data.GetDBKey(PrefKeys.ChallengeOpen) != 0 || LevelManager.Instance.iLevelIndex < InitGame.ChallengeUnlockLevel)
            return;
        data.SaveDBKey(PrefKeys.ChallengeOpen, 1);
        InitGame.Action.MustExist().AddChallenge(true);
    }

    private void Celebrate()
    {
        detail.ui_Marzelle_Rig.PlayThenIdle(SharedRigs.PandaEnters);
        // The ribbon starts at no size, so it stays unseen through the tween's 0.1 second delay
        // and then springs out.
        detail.Cheer_Node.Scale = Vector2.Zero;
        detail.Cheer_Node.ScaleTo(1, 0.35f).Ease(Ease.OutBack).Delay(0.1f);
        After(0.2f, () => Particles.Burst(Glitter.Confetti, Node));
    }

    private Routine IEClose()
    {
        yield return Wait.Seconds(ShowSeconds);
        // The flag below must not be set while another panel still covers the cheer.
        while (IsCovered)
            yield return Wait.Step;
        LevelManager.Instance.isPlayTipWinUI = true;
        Close();
    }
}

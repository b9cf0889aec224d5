namespace Marzelle.Game.Core;

/// <summary>POP drops in and falls out; STATIC appears and goes in place.</summary>
public enum UIType { POP, STATIC }

/// <summary>The timing of a panel's entrance and exit, in seconds, and how many screen heights it falls.</summary>
public readonly record struct PanelPace(float EnterDelay, float DropSeconds, float FallSeconds, int FallScreens)
{
    public static PanelPace Normal => new(0.1f, 0.23f, 0.25f, 2);

    /// <summary>For the panels that stand between the player and the board.</summary>
    public static PanelPace Brisk => new(0.1f, 0.18f, 0.2f, 1);
}

/// <summary>The root of a pop-up, with the four moves that the panel manager asks of it.</summary>
public abstract class BasePanel : Component
{
    private const float ResumeDelay = 0.46f;
    private const float MaskFadeOut = 0.15f;

    private UIPanelType uiType;
    private Tween? move;

    /// <summary>Paused under another panel.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Closed, though perhaps still on its way out.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>In its place and taking input.</summary>
    public bool IsSettled => Node.TakesInput && Node.Y == 0 && move is not { IsRunning: true };

    protected virtual PanelPace Pace => PanelPace.Normal;

    public virtual UIType GetUIType() => UIType.POP;

    public UIPanelType GetUIPanelType() => uiType;

    public virtual void OnEnterBase(UIPanelType type)
    {
        uiType = type;
        WaitAbove();
        // Run on the node: a panel that stops its own routines must still drop in.
        Node.Run(OnEnter());
    }

    public virtual void OnPauseBase()
    {
        OnPause();
        IsCovered = true;
        Fall(hopSeconds: 0.12f, PanelPace.Normal with { FallScreens = 1 }).Then(() => Node.Alpha = 0);
    }

    public virtual void OnResumeBase()
    {
        WaitAbove();
        newUI();
    }

    public virtual void OnExitBase(bool isShowExit, bool closeMsk)
    {
        (IsLeaving, Node.TakesInput) = (true, false);
        if (isShowExit && GetUIType() == UIType.POP)
            Fall(hopSeconds: 0.1f, Pace).Then(() => OnExitBase1(closeMsk));
        else
            OnExitBase1(closeMsk);
    }

    protected virtual Routine OnEnter()
    {
        yield return Wait.Seconds(Pace.EnterDelay);
        if (IsCovered || IsLeaving || move is { IsRunning: true })
            yield break;
        if (GetUIType() == UIType.STATIC)
            Node.Position = default;
        else
            DropIn(Pace);
    }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    /// <summary>Called when the exit has played out. A panel that goes with its scene gets only OnDestroy.</summary>
    protected virtual void OnExit() { }

    protected virtual void OnUpdate() { }

    /// <summary>Closes the panel if it is the top one, and never another in its place.</summary>
    protected void Close(bool isShowExit = true)
    {
        if (UI.Instance.TopPanel == this)
            UI.Instance.ClosePanel(isShowExit);
    }

    protected sealed override void Update()
    {
        try
        {
            OnUpdate();
        }
        catch (Exception exception)
        {
            Log.Error(exception, "UI Update error :");
        }
    }

    /// <summary>The end of the exit: fades the mask out if no other panel needs it, and then removes the panel.</summary>
    private void OnExitBase1(bool closeMsk)
    {
        if (ReleasedMask(closeMsk) is { Active: true } mask)
        {
            mask.KillTweens();
            mask.FadeTo(0, MaskFadeOut).Ease(Ease.OutSine);
            Node.After(MaskFadeOut, () => hideMask(closeMsk));
        }
        else
        {
            hideMask(closeMsk);
        }
    }

    private void hideMask(bool closeMsk)
    {
        ReleasedMask(closeMsk)?.Active = false;
        Node.Destroy();
        OnExit();
    }

    // A panel that was opened since this one closed has taken the mask over.
    private static Node? ReleasedMask(bool closeMsk) => closeMsk && UI.Instance.GetUICount() == 0 ? UI.Instance.MaskTransform : null;

    private void WaitAbove()
    {
        move?.Kill();
        (IsCovered, Node.Alpha, Node.TakesInput, Node.Y) = (false, 1, true, Screen.Height);
    }

    /// <summary>Drops back in, once the panel that covered this one has had time to leave.</summary>
    private void newUI() => DropIn(PanelPace.Normal).Delay(ResumeDelay).Then(OnResume);

    private Tween DropIn(PanelPace pace) =>
        move = Node.Sequence(Node.MoveYTo(-30, pace.DropSeconds), Node.MoveYTo(13, 0.12f), Node.MoveYTo(0, 0.11f));

    private Tween Fall(float hopSeconds, PanelPace pace)
    {
        move?.Kill();
        Node.TakesInput = false;
        var fall = Node.MoveYTo(-pace.FallScreens * Screen.Height, pace.FallSeconds).Ease(Ease.InQuad);
        return move = Node.Sequence(Node.MoveYTo(30, hopSeconds), fall);
    }
}

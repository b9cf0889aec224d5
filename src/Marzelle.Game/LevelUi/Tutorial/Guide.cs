using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Game.LevelUi;

/// <summary>Leads the player through a level's tutorial, one step at a time.</summary>
public sealed class Guide : Component, ITutorialSwaps
{
    /// <summary>The step number under which the end of a tutorial is reported.</summary>
    private const int FinishedStep = 100;
    private const float BusyPollSeconds = 0.4f, SettledSeconds = 0.1f, LongCascadeRest = 0.5f, HighlightDelay = 0.5f;
    private const float SwapStartsSeconds = 0.05f;
    private const int LongCascadePolls = 5;

    private List<GuideStep> steps = [];
    private GuideUI GuideUIScript = null!;

    /// <summary>The number of the next step, from 1.</summary>
    private int iSetp;

    private bool _PANDASKILL;

    public static Guide? action { get => field.Exists() ? field : null; private set; }

    public bool isOpenGuide { get; private set; }

    /// <summary>The shown step waits for a tap on the panda.</summary>
    public bool ClickPanda { get; private set; }

    /// <summary>The step on the screen; null between steps.</summary>
    public GuideStep? Shown { get; private set; }

    /// <summary>The cells that the shown step lifts above the mask.</summary>
    public IReadOnlyList<GridPos> GuideObj => Shown?.LiftedCells ?? [];

    IReadOnlyList<GridPos> ITutorialSwaps.LiftedCells => GuideObj;

    /// <summary>Whether the shown step's text box hides the piece in a cell.</summary>
    internal bool TextHides(GridPos cell) => isOpenGuide && GuideUIScript.Hides(cell);

    private static string FilePath => GuideFile.PathOf(LevelManager.VariantName(LevelManager.Instance.iLevelIndex));

    /// <summary>The tutorial has handed the panda to the player, who may then not switch it off.</summary>
    public bool GET_PANDASKILL() => _PANDASKILL;

    /// <summary>While a tutorial runs, only the swap that the hand shows is allowed.</summary>
    public bool AllowsSwap(GridPos a, GridPos b) => !isOpenGuide || Shown?.Swap?.Joins(a, b) == true;

    /// <summary>A swap of the running tutorial counts on the piece in this cell, so no booster may change it.</summary>
    public bool Reserves(GridPos cell) => isOpenGuide && steps.Exists(step => step.Swap != null && step.LiftedCells.Contains(cell));

    public void StartGuide()
    {
        steps = InitData();
        SetRunning(true);
        GuideUIScript = Node.Child(nameof(GuideUI)).Add(new GuideUI(ActionNext));
        iSetp = 1;
        ActionNext();
    }

    public void SwapMade()
    {
        if (Shown?.Swap != null)
            ActionNext();
    }

    /// <summary>Leaves the shown step for the next.</summary>
    public void ActionNext()
    {
        ClearStep();
        Run(NextGuide());
    }

    protected override void Awake() => action = this;

    protected override void Update()
    {
        // A lucky cascade may win the level before the last step.
        if (isOpenGuide && PassLevel.isWinFlag)
        {
            ClearStep();
            CloseGuide();
        }
    }

    protected override void OnDestroy() => DataManager.Instance.bRemindSwitch = true;

    /// <summary>Reads the steps. A missing or broken file gives none, so that the level can be played without its tutorial.</summary>
    private static List<GuideStep> InitData()
    {
        try
        {
            var text = Assets.TryText(FilePath) ?? throw new LevelFormatException("there is no such file");
            return GuideFile.Parse(text, LevelManager.Instance.GribVisibleSize, DataManager.Instance.dDataLanguage.ContainsKey);
        }
        catch (Exception error) when (error is LevelFormatException or IOException)
        {
            Log.Warning($"The tutorial {FilePath} is skipped: {error.Message}");
            return [];
        }
    }

    /// <summary>How to lift a part of the interface above the mask and put it back; nothing for a part that this level lacks.</summary>
    private static (Action Lift, Action Restore)? HooksOf(GuideHighlight highlight)
    {
        var (hud, referee) = (GamePanelUI.action, PassLevel.action);
        return highlight switch
        {
            GuideHighlight.TASK when (referee.MustExist().lSprite_cow.FirstOrDefault() ?? referee.MustExist().Sprite_boss)?.BubbleScript
                is { } bubble => (bubble.GuideEnhanceSprite, bubble.GuideRestoreSprite),
            GuideHighlight.TASKCOUNT => (hud.MustExist().GuideEnhanceSprite, hud.MustExist().GuideRestoreSprite),
            GuideHighlight.PANDASKILL => (hud.MustExist().GuideEnhanceSpritePanda, hud.MustExist().GuideRestoreSpritePanda),
            GuideHighlight.WOLFUI when WolfUI.action.Exists() => (WolfUI.action.GuideEnhanceSprite, WolfUI.action.GuideRestoreSprite),
            _ => null,
        };
    }

    private static Routine UntilBoardSettles()
    {
        var polls = 1;
        for (; !PassLevel.action.MustExist().Settle(); polls++)
            yield return Wait.Seconds(BusyPollSeconds);
        yield return Wait.Seconds(SettledSeconds + (polls > LongCascadePolls ? LongCascadeRest : 0));
    }

    private void ClearStep()
    {
        StopRoutines();
        CandySpawner.spawn.MustExist().GuideRestoreSprite();
        GuideUIScript.Inithide();
        HooksOf(Shown?.Highlight ?? GuideHighlight.None)?.Restore();
        (Shown, ClickPanda) = (null, false);
    }

    private Routine NextGuide()
    {
        // The swap that ended the last step needs a moment to set the board moving.
        yield return Wait.Seconds(SwapStartsSeconds);
        var step = steps.ElementAtOrDefault(iSetp - 1);
        DataManager.Instance.GAEvent($"Tutorial:Tutorial_{DataManager.iSelectNowLv}:Setp_{(step == null ? FinishedStep : iSetp)}");
        iSetp++;
        if (step == null)
        {
            CloseGuide();
            yield break;
        }

        yield return Wait.For(UntilBoardSettles());

        // A step must not ask for a move while the board would still refuse it, as it does until customers and boosters have arrived.
        while (!step.HasButton && !GameLogic.action.MustExist().IsReady)
            yield return Wait.Step;
        if (step is { HasButton: false, Swap: { } swap } && !GameLogic.CanTrySwap(swap.From, swap.To))
        {
            Log.Warning($"Step {iSetp - 1} of the tutorial {FilePath} is skipped: {swap.From} and {swap.To} cannot be swapped");
            ActionNext();
            yield break;
        }

        // A bubble exists only once its customer has walked in, and words about it wait for it.
        while (step.Highlight == GuideHighlight.TASK && !PassLevel.action.MustExist().CheckStartMove())
            yield return Wait.Step;
        Shown = step;
        GuideUIScript.Show(step);
        if (step.Swap != null)
            CandySpawner.spawn.MustExist().GuideEnhanceSprite();
        yield return Wait.Seconds(HighlightDelay);
        if (step.Swap == null)
            CandySpawner.spawn.MustExist().GuideEnhanceSprite();
        if (step.Highlight == GuideHighlight.PANDASKILL)
            OfferPanda();

        HooksOf(step.Highlight)?.Lift();
    }

    private void OfferPanda()
    {
        ClickPanda = _PANDASKILL = true;
        pandaSkill.action.MustExist().MakeReady();
    }

    private void CloseGuide()
    {
        SetRunning(false);
        _PANDASKILL = false;
        GuideUIScript.Node.Destroy();
    }

    private void SetRunning(bool running)
    {
        (isOpenGuide, DataManager.Instance.bRemindSwitch) = (running, !running);
        GamePanelUI.action.MustExist().LiftPauseButton(running);
    }
}

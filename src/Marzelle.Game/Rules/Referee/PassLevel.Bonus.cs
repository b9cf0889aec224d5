using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// Between the last goal and the win board: the specials on the board go off, and then the moves that were left over.
public sealed partial class PassLevel
{
    private const float BonusPoll = 0.1f;
    private const float SecondsBetweenDetonations = 0.2f;
    private const float BonusPause = 0.5f;

    /// <summary>Seconds between two moves turning into specials.</summary>
    private const float winDelayTime = 0.2f;
    private const int SmallBoardCells = 50;
    private const int FewMoves = 4;

    /// <summary>The music is ducked under the bonus, for so long after each look at the board and after the moves are counted.</summary>
    private const float BonusDuckSeconds = 1.5f;

    private bool hasCheered;

    /// <summary>Opens the level-won tip, whose closing starts the bonus. It gives a life back, so it opens only once.</summary>
    public void Cheer()
    {
        if (!hasCheered)
            UI.Instance.OpenPanel(UIPanelType.TipWin);
        hasCheered = true;
    }

    /// <summary>The cells at which a launcher may fire.</summary>
    [KeptUncalled("The referee's own name for it; the launchers ask the board, which answers from its pieces alone.")]
    public List<GridPos> GetSwitchSkillPos_White_List2() => Launcher.CellsToTurn();

    /// <summary>The cells at which an ejector may fire.</summary>
    [KeptUncalled("The referee's own name for it; the ejectors ask the board, which answers from its pieces alone.")]
    public List<GridPos> GetSwitchSkillPos_White_List3() => Ejector.CellsToTurn();

    /// <summary>The special that each left-over move becomes.</summary>
    public SkillType GetRemainSkill(int iScore, int iMove)
    {
        var striped = GetGridNumber() <= SmallBoardCells
            ? iMove > FewMoves || iScore > Level.levelMasteryScore2
            : iMove <= FewMoves && iScore <= Level.levelMasteryScore1;
        if (!striped)
            return SkillType.C_5_SKILL;
        return Chance.Rules.Range(0, 100) < 50 ? SkillType.V_SKILL : SkillType.H_SKILL;
    }

    /// <summary>How many cells the board has.</summary>
    private static int GetGridNumber() => CellsWhere(HasCell).Count;

    /// <summary>The cells whose candies may become the bonus's specials.</summary>
    private static List<GridPos> GetSwitchSkillPos_White_List() =>
        CellsWhere(cell => PlainCandyAt(cell) is not null && LiveBoard.TopAt(cell) is null);

    private static CandyObj? PlainCandyAt(GridPos cell) => LiveBoard.PlainCandyAt(cell);

    private static bool IsSpecial(CandyObj piece) => piece.candy.skillType != SkillType.NONE;

    private static bool haveSkill() => LiveBoard.Pieces.Any(static piece => IsSpecial(piece));

    private static void Detonate(CandyObj special)
    {
        CalcScore._iCombo = 1;
        SoundController.iSonudLv = 1;
        special.Destroy();
    }

    /// <summary>Sets off the specials one by one, meeting also those that fall into its way.</summary>
    private static Routine Fase_detonate()
    {
        yield return Wait.Step;
        foreach (var piece in LiveBoard.Pieces)
        {
            if (!IsSpecial(piece))
                continue;
            Detonate(piece);
            yield return Wait.Seconds(SecondsBetweenDetonations);
        }
    }

    /// <summary>Lights every special at once, each with a longer fuse than the one before.</summary>
    private static void DetonateAll()
    {
        var lit = 0;
        foreach (var piece in LiveBoard.Pieces)
        {
            if (!IsSpecial(piece) || piece.candy.State is CandyState.REMOVE or CandyState.REMOVING)
                continue;
            piece.candy.RemoveIndex = ++lit;
            Detonate(piece);
        }
    }

    private static Routine WinChangeToSkill(GridPos cell, SkillType skill, int index)
    {
        yield return Wait.Seconds(winDelayTime * index);
        LiveBoard.PieceAt(cell)?.ChangeToSkill(skill, isCheckNearbyRemove: false, isOver: true, isAddtarget: true);
    }

    private void DeclareWin()
    {
        isWinFlag = true;
        Run(Win());
    }

    private Routine Win()
    {
        yield return Wait.Seconds(BonusPoll);
        do
            yield return Wait.Seconds(BonusPoll);
        while (!Level.isPlayTipWinUI);
        yield return Wait.For(PrepareKillSkill());
        PlayAnimationWin1();
        yield return Wait.For(OverGameCalc());
        yield return Wait.For(KillSkill(winDelayTime * LevelManager.iNowMove + BonusPause));
        yield return Wait.For(StoreResult());
    }

    private Routine PrepareKillSkill() => ClearSpecials(() => Run(Fase_detonate()));

    private Routine KillSkill(float time)
    {
        yield return Wait.Seconds(time);
        yield return Wait.For(ClearSpecials(DetonateAll));
    }

    /// <summary>Detonates whenever the board comes to rest, until it rests without a special.</summary>
    private Routine ClearSpecials(Action detonate)
    {
        while (true)
        {
            Audio.DuckMusic(BonusDuckSeconds);
            if (Settle())
            {
                if (!haveSkill())
                    yield break;
                detonate();
            }
            yield return Wait.Seconds(BonusPoll);
        }
    }

    /// <summary>Counts the left-over moves down, turning a candy into a special for each.</summary>
    private Routine OverGameCalc()
    {
        yield return Wait.Seconds(BonusPause);
        var (score, moves) = (Level.GetScore(), LevelManager.iNowMove);
        Audio.DuckMusic(winDelayTime * moves + BonusPause + BonusDuckSeconds);
        SaveFirebaseData();
        var candidates = GetSwitchSkillPos_White_List();
        for (var i = 0; i < moves; i++)
        {
            Screens.Hud.ShowMoves(moves - 1 - i, i * winDelayTime);
            if (candidates.Count == 0)
                break;
            Run(WinChangeToSkill(TakeAnyButLast(candidates), GetRemainSkill(score, moves), i));
        }
    }
}

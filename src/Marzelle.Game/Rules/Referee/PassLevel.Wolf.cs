using Marzelle.Game.Board;

namespace Marzelle.Game.Rules;

// The wolf has hit points in place of goals, and every few swaps throws obstacles on the board.
public sealed partial class PassLevel
{
    private const int FirstSwapThatProvokes = 2;
    private const float WolfBarScale = 0.92f;

    private static readonly Vector2 WolfBarPlace = new(2.2f, 1.4f);

    /// <summary>The swap counts at which the wolf has attacked.</summary>
    private readonly HashSet<int> SkillList = [];

    private WolfUI? wolfui;
    private bool isWolfWaiting;
    private int wolfHpAll;

    public int wolfHp { get; private set; }

    /// <summary>From the start of an attack until its last icon lands. The board takes no swap meanwhile.</summary>
    public bool isWolfSkill => ThrownIcons > 0;

    internal int ThrownIcons { get; set; }

    /// <summary>A hit has reached the wolf, so the bar may show the damage.</summary>
    public void UpdateBlood() => wolfui!.UpdateBlood();

    /// <summary>The bar has run empty.</summary>
    public void Sprite_boss_finishSpriteNumberLang() => Sprite_boss!.finishSpriteNumberLang();

    private static bool IsCandidate(GridPos cell) => HasCell(cell) && LiveBoard.TopAt(cell) is null
        && LiveBoard.PieceAt(cell) is { candy.Key: not (PieceKeys.Machine or PieceKeys.Wheel) };

    /// <summary>A candidate that the wolf must spare after all: a colour bomb or a pie.</summary>
    private static bool bCheckLangSkill(GridPos cell) =>
        LiveBoard.PieceAt(cell)!.candy.Row is { Key: PieceKeys.ColourBomb } or { Special: CollectEffect.Pie };

    /// <summary>Takes a target out of the list, sparing the last <paramref name="spared"/> unless no other will do.</summary>
    private static GridPos? TakeTarget(List<GridPos> candidates, int spared)
    {
        var choices = candidates.SkipLast(spared).Where(cell => !bCheckLangSkill(cell)).ToList();
        if (choices.Count == 0)
            choices = candidates.FindAll(cell => !bCheckLangSkill(cell));
        if (choices.Count == 0)
            return null;
        var target = Chance.Rules.Pick(choices);
        candidates.Remove(target);
        return target;
    }

    private void SetUpWolf()
    {
        AllTarget = [.. Level.ObjWolfTarget];
        NowTarget.AddRange(Level.ObjWolfSkill);
        wolfHp = wolfHpAll = Level.wolfHp;
        wolfui = new Node("WolfUI", Level_Parent, WolfBarPlace) { Scale = new Vector2(WolfBarScale) }
            .Add(new WolfUI([.. AllTarget.Select(hit => getNewSprite(hit.key))]));
    }

    /// <summary>Counts a removal on a wolf level: it may hurt the wolf, and it starts the wolf's turn.</summary>
    private void ClearWolf(Removal removal)
    {
        if (Sprite_boss is not { isMoveing: true } wolf)
            return;
        if (!isWolfWaiting)
            Run(IEWolfSkill(wolf));
        if (AllTarget.FirstOrDefault(hit => hit.key == removal.Key) is not { key: not null, value: var damage })
            return;
        ClearCreateFly(removal, wolf, flagOut: false);
        wolfHp -= damage;
        wolfui!.SetBlood(wolfHp, (float)wolfHp / wolfHpAll);
        if (wolfHp <= 0)
            DeclareWin();
    }

    /// <summary>Gives the wolf its turn when the cascade is over. One wait serves all the removals of a cascade.</summary>
    private Routine IEWolfSkill(Sprite_cow wolf)
    {
        isWolfWaiting = true;
        yield return Wait.Step;
        do
            yield return Wait.Step;
        while (!Settle());
        isWolfWaiting = false;
        if (!isWinFlag)
            WolfSkill(wolf);
    }

    private void WolfSkill(Sprite_cow wolf)
    {
        var period = Level.wolfbout;
        if (period <= 0 || iMoveCount < FirstSwapThatProvokes)
            return;
        if (iMoveCount % period == 0)
            _WolfSkill(wolf);
        else if ((iMoveCount + 1) % period == 0)
            wolf.PlayAnimationForReady_Wolf();
    }

    private void _WolfSkill(Sprite_cow wolf)
    {
        if (!SkillList.Add(iMoveCount))
            return;
        wolf.PlayAnimationForSkill_Wolf();
        var candidates = CellsWhere(IsCandidate);
        foreach (var (key, count) in NowTarget)
        {
            for (var thrown = 0; thrown < count && TakeTarget(candidates, spared: thrown + 1) is { } cell; thrown++)
            {
                ThrownIcons++;
                var icon = CandyIco.Create(CandyParent, key, default);
                icon.Node.WorldPosition = wolf.ThrowsFrom;
                icon.Run(icon.SkillFly(cell, key));
            }
        }
    }
}

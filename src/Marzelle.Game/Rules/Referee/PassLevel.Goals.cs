using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

// Counting what leaves the board against the level's goals.
public sealed partial class PassLevel
{
    public const int MostOpenGoals = 3;

    /// <summary>How many goals may be open at once.</summary>
    private int LeveNumOnline;

    /// <summary>Every goal in file order. On wolf levels: the keys that hurt the wolf, with their damage.</summary>
    public IReadOnlyList<LevelObject> AllTarget { get; private set; } = [];

    /// <summary>The goals opened so far, with what is left of each. On wolf levels: what the wolf throws in an attack.</summary>
    public List<LevelObject> NowTarget { get; } = [];

    /// <summary>Goals not yet met.</summary>
    public int iAllTarget { get; private set; }

    /// <summary>On floor levels, the cells that still lack jam.</summary>
    public int olddibancount { get; private set; }

    /// <summary>The icon of a goal; null for a key that no table knows.</summary>
    public static string? getNewSprite(string key) =>
        // A floor level files its goal under the jelly's key, but what it asks for is jam.
        BoardPictures.OfKey(Level.bDIBAN && key == PieceKeys.Jelly ? BarrierKeys.Jam : key);

    /// <summary>Every object that leaves the board is reported here.</summary>
    /// <param name="pos">Where it was under the board origin; zero for the middle of its cells.</param>
    /// <param name="row">The row of its cell.</param>
    /// <param name="col">The column of its cell.</param>
    /// <param name="key">What it counts as.</param>
    /// <param name="_obj">Null for barriers, ice creams and tops.</param>
    public void RemoveTarget(Vector2 pos, int row, int col, string key, CandyObj? _obj)
    {
        if (isUpdate)
            return;
        var removal = new Removal(pos, new GridPos(row, col), key, _obj);
        if (!CheckPass())
        {
            if (IsWolf)
                ClearWolf(removal);
            else if (Level.bDIBAN)
                CountFloor();
            else
                ClearCommonAndTarget(removal);
        }
        if (_obj != null)
            PlayCollectEffect(removal);
    }

    /// <summary>Nothing is wanted at the moment. That is also so between two of the tiger's goals.</summary>
    public bool CheckPass() => IsWolf ? wolfHp <= 0 : !NowTarget.Exists(IsOpen);

    /// <summary>The jelly has spread, and the goal is to clear all <paramref name="num"/> pieces of it.</summary>
    public void refreshTarget(int num)
    {
        if (IsWolf || Level.bDIBAN)
            return;
        SetJellyGoals(num);
        foreach (var character in Characters.Where(character => character.sBoxKey == PieceKeys.Jelly))
            character.SetBubbleNumber(num);
    }

    /// <summary>Candies of this colour are wanted.</summary>
    public bool isTargetCandy(int iCandyType)
    {
        var goals = IsWolf ? AllTarget : NowTarget;
        for (var i = 0; i < goals.Count && iCandyType <= Candy.Colours; i++)
        {
            if ((IsWolf || IsOpen(goals[i])) && GoalKeys.Piece(goals[i].key)?.Type == iCandyType)
                return true;
        }
        return false;
    }

    private static bool IsOpen(LevelObject goal) => goal.value > 0;

    private static void PlayCollectEffect(Removal removal)
    {
        switch (GoalKeys.Piece(removal.Key))
        {
            case { Special: CollectEffect.Cake }:
                EffectSpawner.spawn.MustExist().CakeAnimation(removal.Cell);
                break;
            case { Special: CollectEffect.Pie } pie:
                EffectSpawner.spawn.MustExist().PieAnimation(removal.Cell, pie.SpecialType);
                break;
        }
    }

    private void LoadPassLevellData()
    {
        iMoveCount = 0;
        if (IsWolf)
        {
            SetUpWolf();
            return;
        }
        AllTarget = [.. Level.ObjTarget];
        iAllTarget = _ShowiAllTarget = AllTarget.Count;
        LeveNumOnline = IsCommon ? Math.Min(AllTarget.Count, MostOpenGoals) : 1;
        NowTarget.AddRange(AllTarget.Take(LeveNumOnline));
        olddibancount = Level.bDIBAN ? AllTarget[0].value : 0;
    }

    /// <summary>Counts a removal on a level of animals or of the tiger.</summary>
    private void ClearCommonAndTarget(Removal removal)
    {
        removal = removal with { Key = GoalKeys.CountedAs(removal.Key) };
        var index = NowTarget.FindIndex(goal => IsOpen(goal) && GoalKeys.Counts(goal.key, removal.Key));
        if (index < 0 || CollectorOf(removal.Key) is not { } collector)
            return;
        DeductNowTarget(index);
        var isLast = !IsOpen(NowTarget[index]);
        if (isLast)
            CompleteGoal(collector);
        if (IsCommon)
            removal.Piece?.PlayMachineAdd();
        ClearCreateFly(removal, collector, isLast);
    }

    /// <summary>Nobody takes a piece while still walking in or eating, and nobody is served before an earlier arrival.</summary>
    private Sprite_cow? CollectorOf(string key) =>
        Characters.TakeWhile(character => character.isMoveing).FirstOrDefault(character => GoalKeys.Counts(character.sBoxKey, key));

    private void CompleteGoal(Sprite_cow collector)
    {
        collector.isMoveing = false;
        lSprite_cow.Remove(collector);
        if (--iAllTarget == 0)
        {
            collector.isOverSprite = true;
            DeclareWin();
        }
        else if (IsCommon)
        {
            SetTargetRemaining(collector);
        }
    }

    private void DeductNowTarget(int index) => SetDeductNowTarget(index, NowTarget[index].value - 1);

    private void SetDeductNowTarget(int index, int value)
    {
        NowTarget[index] = NowTarget[index] with { value = value };
        Run(RemoveControlle.Controlle.MustExist().checkAddDangao());
    }

    private void SetJellyGoals(int count)
    {
        for (var i = 0; i < NowTarget.Count; i++)
        {
            if (IsOpen(NowTarget[i]) && NowTarget[i].key == PieceKeys.Jelly)
                SetDeductNowTarget(i, count);
        }
    }

    /// <summary>A floor level is won when there is jam on every cell that can take it.</summary>
    private void CountFloor()
    {
        olddibancount = CellsWhere(LacksJam).Count;
        SetJellyGoals(olddibancount);
        lSprite_cow.ForEach(animal => animal.SetBubbleNumber(olddibancount));
        if (olddibancount > 0 || isWinFlag)
            return;
        DeclareWin();
        foreach (var animal in lSprite_cow.Where(animal => animal.isMoveing))
            animal.LeaveFinishedFloor();

        static bool LacksJam(GridPos cell) => HasCell(cell)
            && GribSpawner.spawn.MustExist().BarrierArray.At(cell)?.barrier.Key != BarrierKeys.Jam
            && LiveBoard.PieceAt(cell) is not { candy.Row.IsPermanent: true };
    }

    /// <summary>Sends the removed object's icon to its collector. Ice creams and cakes first show themselves where they were.</summary>
    private void ClearCreateFly(Removal removal, Sprite_cow collector, bool flagOut)
    {
        var icon = _RCandylInstantiate(removal);
        if (IsCommon && GoalKeys.IsIce(removal.Key))
        {
            SoundController.Sound.MustExist().play(Sfx.ObstacleAppear);
            BaseUIAnimation.action.MustExist().GatherIceAnimation(icon.Node, Fly);
        }
        else if (!IsWolf && GoalKeys.Piece(removal.Key) is { SpecialFly: true })
        {
            EffectSpawner.spawn.MustExist().GatherCakeAnimation(removal.Cell);
            BaseUIAnimation.action.MustExist().GatherCakeAnimation(icon.Node, Fly);
        }
        else
        {
            icon.Run(icon.ClearRemoveFly(collector, flagOut, isCandy: true, IsCommon ? removal.Key : ""));
        }

        void Fly() => icon.Run(icon.ClearRemoveFly(collector, flagOut, isCandy: false, ""));
    }

    /// <summary>Makes the icon of a removed object, in the place where that was.</summary>
    private CandyIco _RCandylInstantiate(Removal removal)
    {
        var start = removal.Position != default ? removal.Position : removal.Cell.Local + CandyIco.GetPos(removal.Key);
        return CandyIco.Create(CandyParent, removal.Key, start);
    }

    private readonly record struct Removal(Vector2 Position, GridPos Cell, string Key, CandyObj? Piece);
}

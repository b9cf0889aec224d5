using Marzelle.Game.Board;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

/// <summary>What the goals that are open make each thing on the board worth to the bot.</summary>
internal sealed class Wishes
{
    public const float Top = 4, Wall = 2, Jam = 8;

    private const float AnyCandy = 0.4f, WantedCandy = 3, AnyObstacle = 2.5f, WantedObstacle = 8, AnyBarrier = 0.2f;
    private const float CakeStep = 7, Nearness = 1.2f;

    /// <summary>A goal of fewer than this many is nearly met, and each thing that it still wants is worth more.</summary>
    private const float FewLeft = 6;

    private readonly Dictionary<string, float> goals = [];
    private readonly Dictionary<PieceRow, float> pieces = [];
    private readonly List<GridPos> targets = [];
    private readonly int[,]? stepsToExit;

    public Wishes()
    {
        var referee = PassLevel.action.MustExist();
        var isWolf = LevelManager.Instance.levelTpye == LevelsType.WOLF;
        var wanted = isWolf ? referee.AllTarget : referee.NowTarget.FindAll(goal => goal.value > 0);
        foreach (var (key, count) in WantsJam ? [] : wanted)
        {
            // Of several goals, the one that is furthest from done comes first; of the wolf's weaknesses, the one that hurts most.
            var share = (float)count / wanted.Max(goal => goal.value);
            goals[key] = isWolf ? share : (IsCandy(key) ? 0.5f + share / 2 : 1) * (1 + Math.Max(0, 1 - count / FewLeft));
        }
        stepsToExit = goals.ContainsKey(PieceKeys.Cake) ? CakeRoutes.StepsToExit() : null;
        foreach (var cell in LiveBoard.Cells)
        {
            if (IsTarget(cell))
                targets.Add(cell);
            else if (stepsToExit != null && LiveBoard.PieceAt(cell)?.candy.Key == PieceKeys.Cake)
                targets.AddRange(BlastAreas.Ray(cell, GridPos.Down, LiveBoard.Size));
        }
    }

    public bool WantsJam { get; } = LevelManager.Instance.bDIBAN;

    /// <summary>One hit on a piece.</summary>
    public float Of(PieceRow piece)
    {
        if (!pieces.TryGetValue(piece, out var worth))
        {
            var urgency = Urgency(LastStage(piece));
            pieces[piece] = worth = piece.Remove ? AnyCandy + WantedCandy * urgency : AnyObstacle + WantedObstacle * urgency;
        }
        return worth;
    }

    /// <summary>One hit on the barrier of a cell.</summary>
    public float Of(BarrierRow barrier, GridPos cell) => AnyBarrier + WantedObstacle * Urgency(barrier, cell);

    /// <summary>A candy of that colour fed to the candy machine.</summary>
    public float OfOrder(int colour) => WantedObstacle * Urgency(PieceKeys.MachineOrderOf(PieceKeys.OfColour(colour)));

    /// <summary>A cupcake on that cell: the nearer to an exit, the more.</summary>
    public float OfCakeAt(GridPos cell) => stepsToExit == null ? 0 : -CakeStep * stepsToExit[cell.Row, cell.Col];

    /// <summary>Stirring the board at a cell, which may bring a match to a target nearby.</summary>
    public float OfStirring(GridPos cell)
    {
        var nearest = int.MaxValue - 1;
        foreach (var target in targets)
            nearest = Math.Min(nearest, Math.Abs(target.Col - cell.Col) + Math.Abs(target.Row - cell.Row));
        return Nearness / (1 + nearest) + 0.02f * (LiveBoard.Size.height - cell.Row);
    }

    private static bool IsCandy(string key) => GoalKeys.Piece(key) is { IsPlainColour: true };

    private static string LastStage(PieceRow piece) =>
        piece.NextLevel.Length > 0 ? LastStage(GoalKeys.Piece(piece.NextLevel)!) : GoalKeys.CountedAs(piece.Key);

    private float Urgency(BarrierRow barrier, GridPos cell) => Math.Max(
        barrier.Gather ? Urgency(BarrierKeys.LastBiscuit) : 0,
        GribSpawner.spawn.MustExist().IceArray.At(cell) is { } ice ? Urgency(ice.ice.Key) : 0);

    private float Urgency(string removed)
    {
        foreach (var (goal, urgency) in goals)
        {
            if (GoalKeys.Counts(goal, removed))
                return urgency;
        }
        return 0;
    }

    private bool IsTarget(GridPos cell) =>
        WantsJam ? GribSpawner.spawn.MustExist().HasCell(cell) && !GribSpawner.spawn.MustExist().HasJam(cell)
        : (GribSpawner.spawn.MustExist().BarrierArray.At(cell) is { } barrier && Urgency(barrier.barrier.Row, cell) > 0)
        || (LiveBoard.PieceAt(cell)?.candy.Row is { IsPlainColour: false } piece
            && (piece.Kind == PieceKind.Machine || Urgency(LastStage(piece)) > 0));
}

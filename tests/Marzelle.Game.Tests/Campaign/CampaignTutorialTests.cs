using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.LevelUi;
using Marzelle.Game.Rules;

namespace Marzelle.Game.Tests;

/// <summary>Plays the shipped tutorials, and holds each swap to the promises that its drawing makes for it.</summary>
public sealed class CampaignTutorialTests
{
    private const int Seeds = 6;

    private static readonly Campaign Campaign = new();

    public static TheoryData<string> Tutorials => [.. Campaign.Names.Where(name => Campaign.HandMade(name) is { Steps.Count: > 0 })];

    private static int WorkLeft =>
        LiveBoard.Level.Type == LevelsType.WOLF
            ? PassLevel.action.MustExist().wolfHp
            : PassLevel.action.MustExist().NowTarget.Sum(goal => goal.value);

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void EachSwapIsAcceptedAndDoesWhatItsTextSays(string name)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var game = new Driver(new LaunchOptions { Seed = seed });
            game.Run($"set {PrefKeys.LevelType} {(Campaign.IsVariant(name) ? 2 : 1)}").Boot();

            // Every other player brings specials along, which land on the board before the first swap.
            DataManager.Instance.bSelectPlaySkill4 = DataManager.Instance.bRetrySkill1 = DataManager.Instance.bRetrySkill2 = seed % 2 == 0;
            game.Level(Campaign.NumberOf(name));
            CandyObj? made = null;
            foreach (var step in Campaign.HandMade(name)!.Steps)
            {
                // A lucky cascade may win the level and cut the closing words, but never a swap.
                var shown = () => Guide.action.MustExist().Shown?.TextKey == step.TextKey || (step.Swap is null && PassLevel.isWinFlag);
                game.Until(shown, step.TextKey);
                if (Guide.action.MustExist().Shown is { } onScreen)
                    AssertTheTextLeavesInSight(onScreen, made, $"Seed {seed}, {step.TextKey}");
                made = null;
                if (step.Swap is { } swap)
                {
                    var (broken, special) = Swap(game, swap, step.Promises);
                    Assert.All(broken, fault => Assert.Fail($"Seed {seed}, {step.TextKey}: {fault}"));
                    made = special;
                }
                else if (!PassLevel.isWinFlag)
                {
                    Dismiss(game, step);
                }
            }

            game.Until(() => !Guide.action.MustExist().isOpenGuide, "the tutorial to end");
        }
    }

    /// <summary>A step's text box hides none of the cells that it lifts, and words that follow a new special lift it.</summary>
    private static void AssertTheTextLeavesInSight(GuideStep shown, CandyObj? made, string where)
    {
        var guide = Guide.action.MustExist();
        Assert.All(shown.LiftedCells, cell => Assert.False(guide.TextHides(cell), $"{where}: the text box hides {cell}"));
        if (shown.Swap is null && made is { } special && special.Exists())
        {
            var cell = special.candy.Position;
            Assert.True(shown.LiftedCells.Contains(cell), $"{where}: the new special at {cell} is not lifted");
        }
    }

    private static void Dismiss(Driver game, TutorialStep step)
    {
        game.Wait(1);
        game.Tap(step.Highlight == GuideHighlight.PANDASKILL ? "pandaSkilliCon" : "BtnObj");
    }

    /// <returns>The promises that were not kept, and the special that the swap made, wherever the cascade has carried it.</returns>
    private static (List<string> Broken, CandyObj? Made) Swap(Driver game, GuideSwap swap, IReadOnlyList<Promise> promises)
    {
        Assert.True(game.TakesSwipe, "The hand shows a swipe that the board does not take yet.");
        CandyObj? made = null;
        var open = promises.SelectMany(promise => Watch(promise, swap, piece => made = piece)).ToList();
        Assert.NotEmpty(open);
        game.Swipe(swap.From, Move.Between(swap.From, swap.To).Direction);
        game.Step();
        game.Until(() =>
        {
            open.RemoveAll(watch => watch.IsKept());
            return game.TakesSwipe || (PassLevel.isWinFlag && open.Count == 0);
        });
        return (open.ConvertAll(watch => watch.What), made);
    }

    private static IEnumerable<(string What, Func<bool> IsKept)> Watch(Promise promise, GuideSwap swap, Action<CandyObj> madeIt)
    {
        var (work, moves, mover) = (WorkLeft, LevelManager.iNowMove, LiveBoard.PieceAt(swap.From));
        return promise.Verb switch
        {
            "hits" => promise.Cells.Select(cell => ($"hits {cell}", WatchHit(cell, swap))),
            "jams" => promise.Cells.Select(cell => ($"jams {cell}", (Func<bool>)(() => BarrierAt(cell) == BarrierKeys.Jam))),
            "makes" => [($"makes {promise.Special}", () => Made(swap.To, promise.Special, madeIt))],
            "counts" => [("counts for the goal", () => WorkLeft < work)],
            "free" =>
                [("is free",
                    () => GameLogic.action.MustExist().IsReady && LevelManager.iNowMove == moves && LiveBoard.PieceAt(swap.To) == mover)],
            _ => throw new ArgumentException($"No such promise: {promise.Verb}"),
        };
    }

    /// <summary>The special appears where the swap ends; it is followed from there, as the cascade may carry it away.</summary>
    private static bool Made(GridPos cell, SkillType special, Action<CandyObj> madeIt)
    {
        if (LiveBoard.PieceAt(cell) is not { } piece || piece.candy.skillType != special)
            return false;
        madeIt(piece);
        return true;
    }

    /// <summary>A hit shows on a cell's breakable top, else on its barrier, else on the piece that the swap puts there.</summary>
    private static Func<bool> WatchHit(GridPos cell, GuideSwap swap)
    {
        if (LiveBoard.TopAt(cell) is { } top && LiveBoard.TopRowAt(cell) is { DownMove: false } or { IsWall: true })
        {
            var walls = top.Walls;
            return () => !top.Exists() || top.Walls != walls;
        }

        if (BarrierAt(cell) is { } barrier)
            return () => BarrierAt(cell) != barrier;
        var piece = LiveBoard.PieceAt(cell == swap.To ? swap.From : cell == swap.From ? swap.To : cell)!;
        var key = piece.candy.Key;
        return () => !piece.Exists() || piece.candy.Key != key;
    }

    private static string? BarrierAt(GridPos cell) => GribSpawner.spawn.MustExist().BarrierArray.At(cell)?.barrier.Key;
}

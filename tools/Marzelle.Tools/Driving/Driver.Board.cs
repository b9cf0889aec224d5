using Marzelle.Game.Board;
using Marzelle.Game.Core;
using Marzelle.Game.Rules;

namespace Marzelle.Tools;

// Playing on the board.
public sealed partial class Driver
{
    public bool IsOnBoard => GameLogic.action.Exists() && LiveBoard.IsBuilt;

    public bool TakesSwipe => IsOnBoard && GameLogic.action.MustExist().IsReady && UI.Instance.MaskTransform is not { Active: true }
        && UI.Instance.CanvasTransform?.Find(BaseUIAnimation.RewardDisplayName) == null;

    /// <summary>Enters the board scene on a level, as its start panel would. A player without the lives for it is given them.</summary>
    public void Level(int number)
    {
        Boot();
        var user = UserManager.Instance;
        if (!user.CanPayForLevel)
            user.addPower(user.iCutLove - user.getPower());
        DataManager.iSelectNowLv = number;
        GoTo(EnumSceneType.GameScene);
    }

    /// <summary>Waits until the last move has played out and the board takes a swipe.</summary>
    public void UntilReady()
    {
        Step();
        Until(() => TakesSwipe, "the board to be ready");
    }

    /// <summary>Lets the bot play, tutorial included, until the level is won or out of moves.</summary>
    public void Autoplay() => new Bot(Boot()).Play();

    /// <summary>Whether something lies over a cell, such as the card that stands in for an advertisement.</summary>
    public bool IsCovered(GridPos cell) => LiveBoard.PieceAt(cell) is { } piece && Hotspot.At(piece.Node.ScreenPosition) != null;

    /// <summary>Drags a finger from a cell to its neighbour.</summary>
    public void Swipe(GridPos cell, OrientationType direction)
    {
        if (!IsOnBoard || !GameLogic.action.MustExist().IsReady)
            throw new DriveException($"The board takes no swipe in {State()}");
        if (LiveBoard.PieceAt(cell) is not { } piece)
            throw new DriveException($"There is no piece at {cell} in {State()}");
        var from = piece.Node.ScreenPosition;
        if (Hotspot.At(from) is { } cover)
            throw new DriveException($"A swipe cannot reach {cell}, which is behind {cover.Node.Path}");
        Drag(from, Vector2.Clamp(piece.Node.Parent!.LocalToScreen((cell + direction.Step()).Local), default, Screen.Size));
    }

    private static string? Describe(CandyObj? piece) =>
        piece?.candy is { skillType: not SkillType.NONE } special ? $"{special.Key}:{special.skillType}" : piece?.candy.Key;

    private void AddBoardState(Dictionary<string, object?> state)
    {
        if (!IsOnBoard)
            return;
        var (width, height) = LiveBoard.Size;
        state["level"] = LevelManager.Instance.iLevelIndex;
        state["moves"] = LevelManager.iNowMove;
        state["score"] = LevelManager.LevelScore;
        state["goals"] = LevelManager.Instance.levelTpye == LevelsType.WOLF
            ? new Dictionary<string, int> { ["wolf"] = Math.Max(PassLevel.action.MustExist().wolfHp, 0) }
            : PassLevel.action.MustExist().NowTarget.GroupBy(goal => goal.key)
                .ToDictionary(same => same.Key, same => same.Sum(goal => goal.value));
        state["won"] = PassLevel.isWinFlag;
        state["board"] = Enumerable.Range(0, height)
            .Select(row => Enumerable.Range(0, width).Select(col => Describe(LiveBoard.PieceAt(new GridPos(row, col)))));
    }
}

using System.Collections.Immutable;
using Marzelle.Game.Core;

namespace Marzelle.Game.Board;

/// <summary>The two-by-two wheel. Each of its cells lights two segments, one a move; with all eight lit it clears the board.</summary>
internal sealed class ColourWheel(CandyObj anchor) : Component
{
    private const int SegmentsPerCell = 2;
    private const float SoundDelay = 0.3f;
    private const float GrowSeconds = 0.4f;
    private const float WindUpSeconds = 0.5f;
    private const float TurnSeconds = 0.6f;

    /// <summary>The first segment of each cell. Segments go round clockwise, while cells are numbered in reading order.</summary>
    private static readonly ImmutableArray<int> FirstSegment = [1, 3, 7, 5];

    /// <summary>The segments that are lit.</summary>
    private readonly bool[] isQingping = new bool[FirstSegment.Length * SegmentsPerCell];

    /// <summary>The cells that have lit a segment in this move.</summary>
    private readonly bool[] isQingpingList = new bool[FirstSegment.Length];

    public bool IsFull { get; private set; }

    public void BeginMove() => Array.Clear(isQingpingList);

    public void Hit(int cell)
    {
        var first = FirstSegment[cell];
        var next = isQingping[first - 1] ? first + 1 : first;
        if (isQingpingList[cell] || isQingping[next - 1])
            return;
        isQingpingList[cell] = isQingping[next - 1] = true;
        Light(next);
        IsFull = Array.TrueForAll(isQingping, static lit => lit);
        if (IsFull)
            Run(QP());
    }

    protected override void Awake() => Node.Add(new Image(anchor.candy.Row.Picture));

    private void Light(int number)
    {
        var segment = new Node($"color{number}", Node) { Scale = Vector2.Zero };
        segment.Add(new Image($"{anchor.candy.Row.Picture}_{number}"));
        segment.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack);
        SoundController.Sound.MustExist().Delayed_Play(Sfx.CircleCandyGrow, SoundDelay);
    }

    /// <summary>The full wheel waits for a still board, and then spins and clears it.</summary>
    private Routine QP()
    {
        // The next match pass takes this mark for one more hit, which puts the wheel back to rest.
        anchor.candy.State = CandyState.REMOVE;
        yield return Wait.Seconds(WindUpSeconds);
        yield return Wait.For(StillBoard.Await());
        Node.RotateTo(-360, TurnSeconds).Ease(Ease.Linear).Loop();
        SkillController.Controlle.MustExist().QPEffect(anchor.candy.Position);
        SoundController.Sound.MustExist().Delayed_Play(Sfx.CircleCandyWheel, SoundDelay);
    }
}

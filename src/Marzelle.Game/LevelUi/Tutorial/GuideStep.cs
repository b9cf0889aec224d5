using Marzelle.Game.Board;

namespace Marzelle.Game.LevelUi;

/// <summary>The part of the interface that a tutorial step lifts above its mask. The names are those of the step files.</summary>
public enum GuideHighlight
{
    None,

    /// <summary>The first customer's bubble, or the boss's.</summary>
    TASK,

    /// <summary>The counter of orders in the heads-up display.</summary>
    TASKCOUNT,
    PANDASKILL,
    WOLFUI,
}

/// <summary>The two cells of a prescribed swap, in reading order: the hand moves from the first to the second.</summary>
public readonly record struct GuideSwap(GridPos From, GridPos To)
{
    public bool Joins(GridPos a, GridPos b) => (a, b) == (From, To) || (b, a) == (From, To);
}

/// <param name="TextKey">Empty for a step without a text box.</param>
/// <param name="TextPosition">The centre of the text box, in pixels from the centre of the screen.</param>
/// <param name="HasButton">A tap anywhere leaves the step.</param>
/// <param name="Swap">The one swap that is allowed, and that leaves the step.</param>
/// <param name="LiftedCells">The cells drawn above the mask.</param>
public sealed record GuideStep(
    string TextKey, Vector2 TextPosition, bool HasButton, GuideSwap? Swap, GuideHighlight Highlight, IReadOnlyList<GridPos> LiftedCells);

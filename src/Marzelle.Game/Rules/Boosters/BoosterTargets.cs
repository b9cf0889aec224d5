using Marzelle.Game.Board;
using Marzelle.Game.Core;

namespace Marzelle.Game.Rules;

/// <summary>Which pieces a booster takes, and which others it reaches from there.</summary>
public static class BoosterTargets
{
    private const int FirstCakeType = 8, LastCakeType = 11;

    /// <summary>A piece that the finger may aim at: a movable candy or layer cake.</summary>
    public static bool CanAim(CandyObj piece) => piece.candy.Row.Move && (IsCandy(piece.candy.Row) || IsCake(piece.candy.Row));

    /// <summary>A flea or a cover over the piece keeps it from being selected.</summary>
    public static bool IsCovered(CandyObj piece) => piece.Top?.top.Row is { BlocksMatching: true };

    /// <summary>A booster that works with the piece's colour refuses a cake, which has none.</summary>
    public static bool Accepts(Put_SkillType kind, PieceRow row) =>
        IsCandy(row) || (IsCake(row) && BoosterInfo.Of(kind)?.Board is not { NeedsColour: true });

    /// <summary>From left to right.</summary>
    public static IEnumerable<CandyObj> InRow(int row) =>
        Enumerable.Range(0, LiveBoard.Size.width).Select(col => LiveBoard.PieceAt(new GridPos(row, col))).OfType<CandyObj>();

    /// <summary>From the bottom up.</summary>
    public static IEnumerable<CandyObj> InColumn(int col) =>
        Enumerable.Range(0, LiveBoard.Size.height).Select(row => LiveBoard.PieceAt(new GridPos(row, col))).OfType<CandyObj>();

    /// <summary>The candies and colour changers of a candy's colour, itself included. Each cell is read as the scan gets there.</summary>
    public static IEnumerable<CandyObj> OfSameColour(PieceRow touched) =>
        Enumerable.Range(0, LiveBoard.Size.width).SelectMany(col => InColumn(col)
            .Where(piece => IsCandy(piece.candy.Row) && piece.candy.Row.MatchType == touched.MatchType)
            .TakeWhile(piece => piece.candy.IsColour));

    private static bool IsCandy(PieceRow row) => row.IsPlainColour || row.Kind == PieceKind.ColourChanger;

    private static bool IsCake(PieceRow row) => row.Type is >= FirstCakeType and <= LastCakeType;
}

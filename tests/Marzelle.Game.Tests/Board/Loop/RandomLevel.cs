/*
 * Builds a TextLevel from a seed. The constructor draws the board's size, Make tries to lay
 * multi-cell blocks on the empty grid, and AnyCell then words the cells still free. Every draw
 * comes from the one Random, so the order of draws is part of what a seed means: a draw added,
 * dropped or moved changes what follows it. Appending to the word arrays also changes what a seed
 * gives.
 */
using Marzelle.Game.Board;

namespace Marzelle.Game.Tests.Board;

/// <summary>Makes up levels that mix every mechanic, with no regard for whether they are any fun.</summary>
internal sealed class RandomLevel
{
    private static readonly string[] Objects =
    [
        "CHO", "CHO_HONG", "CHO_LAN", "CAKE2", "CAKE4", "PIE1", "PIE3", "LQ", "o", "BEAR_A", "BEAR_B", "A_B", "C_B", "GD", "GD2", "GDFSQ",
        "FSQ", "JNFSQ1", "JNFSQ3", "A:H", "B:V", "C:L", "D:T", "A:L", "G", "#", "~", "K", ".",
    ];

    private static readonly string[] Tops = ["Z", "T", "T2", "X1", "X2", "S", "SZ1:UL", "SZ3:DR", "SZB:U", "SZB:R"];
    private static readonly string[] Barriers = ["CO1", "CO3", "ICE2", "ICE1+A_1_1", "PDB"];
    private static readonly string[] OddSpawns = ["BEAR_A", "B_B", "CHO", "LQ"];
    private static readonly string[] Goals = ["A", "B", "CHO", "CO1", "DG", "GD", "AF", "CAKE1", "A_1_1"];

    /// <summary>Things that span several cells, the top row first.</summary>
    private static readonly string[] Blocks =
    [
        "QP:0 QP:1 / QP:2 QP:3",
        "FM:0 FM:1 / FM:2 FM:3",
        "bgs5+topQ bgs9+bgdj2 bgs6+topZ",
        "bgs1+topQ bgs2+bgdj1 / bgs3+topZ bgs4",
        "?+LHLR:1 ?+LHLR+Z ?+LHLR+CO2 ?+LHLR:2",
        "?+LVDU:2 / ?+LVDU+T / ?+LVDU:1",
        "?+CUL:1 ?+CUR / ?+CDL:2 ?+CDR",
        "?+JR ?+JD / ?+JU:1 ?",
        "?+JR:1 ?+JR ?+JR ?",
        "?+O:1 ? ? / ? ? ?+I:1 / ? ? #",
        "?+I:2 # / # ?+O:2 / ? ?",
    ];

    private readonly Random random;
    /// <summary>
    /// Null marks a cell that no block has claimed; Make words it when it writes out the rows.
    /// </summary>
    private readonly string?[,] cells;

    private RandomLevel(int seed)
    {
        random = new Random(seed);
        // The upper bound is exclusive, so each side is 4 to 9 cells long.
        cells = new string?[random.Next(4, 10), random.Next(4, 10)];
    }

    public static TextLevel From(int seed) => new RandomLevel(seed).Make();

    private TextLevel Make()
    {
        foreach (var block in Blocks.Where(_ => Sometimes(0.25)))
            TryPlace(TextLevel.Split(block));
        var clutter = random.NextDouble() * 0.25;
        // Lazy: the single cells are drawn when string.Join below reads the rows, which is before
        // the initializer draws type, colours and goals.
        var rows = Enumerable.Range(0, cells.GetLength(0))
            .Select(row => string.Join(' ', Enumerable.Range(0, cells.GetLength(1)).Select(col => cells[row, col] ?? AnyCell(clutter))));
        return new TextLevel(string.Join('\n', rows))
        {
            Refill = null,
            Type = Any([LevelsType.COMMON, LevelsType.COMMON, LevelsType.TIGER, LevelsType.WOLF]),
            Colours = [.. PieceKeys.Colours.Take(random.Next(4, 7)), .. OddSpawns.Where(_ => Sometimes(0.05))],
            Goals = [new("C", Any([40, 999])), new(Any(Goals), random.Next(1, 9))],
            Wolf = new(9999, 3, [new(Any(["Z", "T", "X1"]), 2)], []),
            Moves = 99,
        };
    }

    private void TryPlace(string[][] block)
    {
        // The + 1 lets a block touch the far edge: a block 4 wide on 4 columns gives Next(1),
        // which is column 0. A block longer than 4 either way would not fit the smallest board,
        // and the first row has to be the longest.
        var corner = new GridPos(random.Next(cells.GetLength(0) - block.Length + 1), random.Next(cells.GetLength(1) - block[0].Length + 1));
        var words = block.SelectMany((line, row) => line.Select((word, col) => (Cell: corner + new GridPos(row, col), Word: word)))
            .ToList();
        // All or nothing: a block that meets a claimed cell is dropped, without a second try.
        if (words.All(each => cells.At(each.Cell) is null))
            words.ForEach(each => cells.Put(each.Cell, each.Word));
    }

    private string AnyCell(double clutter)
    {
        // With clutter at 0.2, a fifth of these cells get a special object, and those that can
        // carry extras get a top one time in ten and a barrier one time in five.
        var piece = Sometimes(clutter) ? Any(Objects) : "?";
        return piece is "#" or "~" or "K" or "."
            ? piece
            : piece + (Sometimes(clutter / 2) ? "+" + Any(Tops) : "") + (Sometimes(clutter) ? "+" + Any(Barriers) : "");
    }

    private bool Sometimes(double chance) => random.NextDouble() < chance;

    private T Any<T>(T[] options) => options[random.Next(options.Length)];
}

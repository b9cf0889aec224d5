using Marzelle.Game.Board;

namespace Marzelle.Tools;

/// <summary>A paragraph of a drawing file: a heading, the rows of a picture, and statements.</summary>
/// <param name="Rows">Top row first. A row has one word for each of the pictures that stand side by side.</param>
internal sealed record Block(string[] Heading, List<string[]> Rows, List<string[]> Statements)
{
    /// <summary>The words after the keyword of each statement of one kind.</summary>
    public IEnumerable<string[]> All(string keyword) => Statements.Where(words => words[0] == keyword).Select(words => words[1..]);

    /// <summary>A cell named as in a spreadsheet: "a1" is top left.</summary>
    public GridPos Cell(string name) => new(Rows.Count - int.Parse(name[1..]), name[0] - 'a');

    /// <summary>One cell, or a block such as "c2-e4".</summary>
    public IEnumerable<GridPos> Cells(string range) => Sketch.Between(Cell(range.Split('-')[0]), Cell(range.Split('-')[^1]));
}

/// <summary>Reads the text drawings of tools/campaign/, whose README describes them.</summary>
internal static class DrawingFile
{
    private static readonly Dictionary<char, string> Legend = new()
    {
        ['-'] = "gap",
        ['#'] = "hole",
        ['A'] = "A",
        ['B'] = "B",
        ['C'] = "C",
        ['D'] = "D",
        ['E'] = "E",
        ['F'] = "F",
        ['G'] = "G:7",
        ['1'] = "CO1",
        ['2'] = "CO2",
        ['3'] = "CO3",
        ['4'] = "CO4",
        ['5'] = "ICE1",
        ['6'] = "ICE2",
        ['7'] = "ICE3",
        ['j'] = "PDB",
        ['o'] = "CHO",
        ['q'] = "LQ",
        ['u'] = "DG",
        ['v'] = "S",
        ['k'] = "CAKE2",
        ['K'] = "CAKE3",
        ['p'] = "PIE2",
        ['P'] = "PIE4",
        ['g'] = "GD",
        ['h'] = "GD2",
        ['z'] = "Z",
        ['x'] = "X1",
        ['X'] = "X2",
        ['t'] = "T",
        ['T'] = "T2",
    };

    /// <summary>The blocks of every file in a folder.</summary>
    public static IEnumerable<Block> ReadAll(string folder) => Directory.GetFiles(CampaignFiles.Source(folder), "*.txt")
        .Order(StringComparer.Ordinal)
        .SelectMany(file => File.ReadAllText(file).ReplaceLineEndings("\n").Split("\n\n"))
        .Select(paragraph => paragraph.Split('\n').Select(Words).Where(words => words is not ([] or ["//", ..])).ToList())
        .Where(lines => lines.Count > 0)
        .Select(lines => new Block(
            lines[0], [.. lines.Where(IsRow).Select(words => words[1..])], [.. lines.Skip(1).Where(words => !IsRow(words))]));

    /// <summary>Lays a block's pictures over one another, and adds its doors, belts, pipes and ropes.</summary>
    public static Sketch Draw(Block block)
    {
        var board = new Sketch(new Size(block.Rows[0][0].Length, block.Rows.Count));
        if (block.Rows.SelectMany(row => row).Any(word => word.Length != board.Size.width))
            throw new StartException($"{string.Join(' ', block.Heading)}: the rows differ in length");
        var ownLegend = block.All("key").ToDictionary(words => words[0][0], words => words[1]);
        foreach (var cell in board.Positions)
        {
            foreach (var mark in block.Rows[^(cell.Row + 1)].Select(word => word[cell.Col]).Where(mark => mark != '.'))
                board.Put(cell, ownLegend.GetValueOrDefault(mark) ?? Legend[mark]);
        }

        foreach (var (entry, exit) in block.All("doors").SelectMany(words => block.Cells(words[0]).Zip(block.Cells(words[1]))))
            board.PutDoor(entry, exit);
        Paths("belt").ForEach(board.PutBelt);
        Paths("pipe").ForEach(board.PutPipe);
        Paths("rope").ForEach(board.PutRope);
        return board;

        List<List<GridPos>> Paths(string keyword) =>
            [.. block.All(keyword).Select(corners => Sketch.Through([.. corners.Select(block.Cell)]))];
    }

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static bool IsRow(string[] words) => words[0] == "|";
}
